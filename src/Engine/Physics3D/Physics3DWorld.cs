/*
 * Runs one physics step for the bodies, agents and colliders that components register on Attach.
 * Step moves bodies first, then agents, and only then compares colliders, so contacts reflect the
 * final positions. Touching pairs are kept as packed id keys in two sets, one for this step and
 * one for the last, and comparing them decides between Enter, Stay and Exit. Scripts hear of each
 * contact through Send, which reports their exceptions to the runtime.
 */
using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// The small 3D physics of the mini-games: bodies integrate, agents walk, and trigger overlaps are
/// reported as Enter, Stay and Exit after each step.
/// </summary>
public sealed class Physics3DWorld
{
    private readonly Runtime runtime;
    private readonly List<Body3D> bodies = new();
    private readonly List<Collider3D> colliders = new();
    private readonly List<NavAgent> agents = new();
    private HashSet<long> touching = new();
    private HashSet<long> previous = new();
    private readonly Dictionary<int, Collider3D> byId = new();
    private int nextId = 1;

    internal Physics3DWorld(Runtime runtime) { this.runtime = runtime; }

    public Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>Height of the floor that bodies with gravity rest on.</summary>
    public float Floor;

    internal void Add(Body3D b) => bodies.Add(b);
    internal void Remove(Body3D b) => bodies.Remove(b);
    internal void Add(NavAgent a) => agents.Add(a);
    internal void Remove(NavAgent a) => agents.Remove(a);

    internal void Add(Collider3D c)
    {
        // An id is given once and kept when the collider is removed and added again, so its pair
        // keys keep their meaning.
        if (c.Id == 0) c.Id = nextId++;
        colliders.Add(c);
        byId[c.Id] = c;
    }

    internal void Remove(Collider3D c)
    {
        colliders.Remove(c);
        byId.Remove(c.Id);
    }

    internal void Step(float dt)
    {
        if (bodies.Count == 0 && agents.Count == 0 && colliders.Count == 0) return;
        // Poses must begin before anything moves, since Integrate and Step write straight to the
        // owner's position.
        for (int i = 0; i < bodies.Count; i++) bodies[i].Pose.Begin(bodies[i].Owner);
        for (int i = 0; i < agents.Count; i++) agents[i].Pose.Begin(agents[i].Owner);
        for (int i = 0; i < bodies.Count; i++) bodies[i].Integrate(dt, Gravity, Floor);
        for (int i = 0; i < agents.Count; i++) agents[i].Step(dt);
        // Recorded before the contacts: a script that moves a body from a contact is a teleport.
        for (int i = 0; i < bodies.Count; i++) bodies[i].Pose.End(bodies[i].Owner);
        for (int i = 0; i < agents.Count; i++) agents[i].Pose.End(agents[i].Owner);
        Triggers();
    }

    private void Triggers()
    {
        (previous, touching) = (touching, previous);
        // After the swap this set holds the pairs from two steps ago; clearing it reuses its
        // storage.
        touching.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            if (!a.IsActiveAndEnabled) continue;
            for (int j = i + 1; j < colliders.Count; j++)
            {
                var b = colliders[j];
                // At least one of the two must be a trigger, and colliders of the same object
                // don't report each other.
                if (!b.IsActiveAndEnabled || (!a.IsTrigger && !b.IsTrigger) || a.Owner == b.Owner) continue;
                if (!a.Overlaps(b)) continue;
                long key = Key(a.Id, b.Id);
                touching.Add(key);
                byte phase = previous.Contains(key) ? (byte)1 : (byte)0;
                Send(a, b, phase);
                Send(b, a, phase);
            }
        }
        // Pairs left over from the last step have ended, whether by moving apart or because a
        // collider was disabled. A removed collider is no longer in byId, so its pairs end without
        // an Exit.
        foreach (var key in previous)
        {
            if (touching.Contains(key)) continue;
            byId.TryGetValue((int)(key >> 32), out var a);
            byId.TryGetValue((int)(key & 0xffffffff), out var b);
            if (a != null && b != null) { Send(a, b, 2); Send(b, a, 2); }
        }
    }

    /// <summary>
    /// The smaller id goes in the high half, so a pair has one key whichever collider comes first:
    /// ids 5 and 2 both ways give (2 &lt;&lt; 32) | 5.
    /// </summary>
    private static long Key(int x, int y) => x < y ? ((long)x << 32) | (uint)y : ((long)y << 32) | (uint)x;

    private void Send(Collider3D self, Collider3D other, byte phase)
    {
        var obj = self.Owner;
        if (obj == null || obj.Destroyed) return;
        var contact = new Contact3D(other);
        var list = obj.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not GameScript s || !s.Awoken || !s.Enabled) continue;
            try
            {
                if (phase == 0) s.OnTriggerEnter(contact);
                else if (phase == 1) s.OnTriggerStay(contact);
                else s.OnTriggerExit(contact);
            }
            catch (Exception e) { runtime.ReportScriptError(s, e); }
            // A callback may destroy its own object, so its remaining scripts are not called.
            if (obj.Destroyed) return;
        }
    }
}
