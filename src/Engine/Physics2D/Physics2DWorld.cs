/*
 * Keeps scene objects and Aether bodies in step and turns touching fixtures into script callbacks.
 * Body2D and Collider2D join and leave through the Add and Remove methods, in either order when
 * they share an object. Step first pushes objects moved by scripts into their bodies, then applies
 * gravity, simulates and writes the results back to the objects. Only then are contacts compared
 * with those of the step before and delivered, so scripts see final positions. TransformVersion
 * against SyncedVersion tells a script's move from the physics' own.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace TreintaDias.Platform;

/// <summary>
/// The 2D physics of the live scene on Aether.Physics2D, with contacts reported to the scripts of
/// both objects by tag as Enter, Stay and Exit, after each step. Gravity is applied per body so
/// each body's gravity scale counts.
/// </summary>
public sealed class Physics2DWorld
{
    private readonly Runtime runtime;
    private readonly World world;
    private readonly List<Body2D> bodies = new();
    /// <summary>
    /// Colliders without a Body2D, each with a static holder body in OwnBody.
    /// </summary>
    private readonly List<Collider2D> standalone = new();
    /// <summary>
    /// Pairs touching in this step and the one before, by Key; the two maps swap roles so their
    /// storage is reused.
    /// </summary>
    private Dictionary<long, Pair> touching = new();
    private Dictionary<long, Pair> previous = new();
    private readonly List<Pair> events = new();
    /// <summary>
    /// Starts at 1 because an Id of 0 means none given yet.
    /// </summary>
    private int nextId = 1;

    private struct Pair
    {
        public Collider2D A, B;
        /// <summary>
        /// Points from A to B, and stays zero when either collider is a trigger.
        /// </summary>
        public Vector2 Normal;
        public byte Phase; // 0 enter, 1 stay, 2 exit
    }

    internal Physics2DWorld(Runtime runtime)
    {
        this.runtime = runtime;
        // No gravity here: ApplyGravity adds it body by body, and setting both would count it
        // twice.
        world = new World(new AVec(0, 0));
    }

    /// <summary>World gravity in units per second squared (scaled per body).</summary>
    public Vector2 Gravity = new(0, -9.81f);

    public int BodyCount => bodies.Count;

    // ---- Bodies and colliders ----------------------------------------------------------

    internal void AddBody(Body2D b)
    {
        if (b.Body != null) return;
        var o = b.Owner;
        var p = o.Position;
        b.Body = world.CreateBody(new AVec(p.X, p.Y), o.RotationZ * MathF.PI / 180f, Body2D.ToAether(b.Kind));
        b.World = this;
        b.Body.FixedRotation = b.FixedRotation;
        b.Body.LinearDamping = b.LinearDamping;
        b.Body.IgnoreGravity = true;
        b.Body.Tag = b;
        // Takes in colliders that joined before the body did; the Fixture test keeps one from
        // being attached twice.
        foreach (var c in o.Components)
            if (c is Collider2D col && col.Fixture == null) AttachFixture(col, b.Body);
        // Must follow the fixtures, since adding one makes Aether work the mass out again from
        // density.
        SetMass(b);
        b.Body.Enabled = o.ActiveInHierarchy && b.Simulated && b.Enabled;
        // Marks object and body as agreeing, so the next step does not take the starting position
        // for a script's move.
        b.SyncedVersion = o.TransformVersion;
        b.ApplyPending();
        bodies.Add(b);
    }

    private static void SetMass(Body2D b)
    {
        if (b.Kind == BodyKind.Dynamic && b.Body.FixtureList.Count > 0) b.Body.Mass = Math.Max(0.0001f, b.Mass);
    }

    internal void RemoveBody(Body2D b)
    {
        if (b.Body == null) return;
        world.Remove(b.Body);
        // The fixtures left the world with their body, so the colliders drop them and can be
        // attached afresh later.
        foreach (var c in b.Owner.Components) if (c is Collider2D col) col.Fixture = null;
        b.Body = null;
        bodies.Remove(b);
    }

    internal void AddCollider(Collider2D c)
    {
        if (c.Fixture != null) return;
        // The Id survives removal and rejoining, as only a clone has it reset.
        if (c.Id == 0) c.Id = nextId++;
        var own = c.Owner.GetComponent<Body2D>();
        if (own != null)
        {
            // The new fixture changes the body's mass, so the chosen Mass is set again.
            if (own.Body != null) { AttachFixture(c, own.Body); SetMass(own); }
            return; // the body picks its colliders up when it joins
        }
        var p = c.Owner.Position;
        // The holder is not put in bodies, so it gets no gravity, pose or pull; PushTransforms
        // alone moves it, after its object.
        var holder = new Body2D { Kind = BodyKind.Static };
        holder.Owner = c.Owner;
        holder.Body = world.CreateBody(new AVec(p.X, p.Y), c.Owner.RotationZ * MathF.PI / 180f, BodyType.Static);
        holder.World = this;
        holder.SyncedVersion = c.Owner.TransformVersion;
        c.OwnBody = holder;
        AttachFixture(c, holder.Body);
        holder.Body.Enabled = c.Owner.ActiveInHierarchy && c.Enabled;
        standalone.Add(c);
    }

    internal void RemoveCollider(Collider2D c)
    {
        // A holder body is removed whole; on a shared body only this fixture goes. If the body has
        // already left, there is just the reference to clear.
        if (c.OwnBody?.Body != null)
        {
            world.Remove(c.OwnBody.Body);
            c.OwnBody.Body = null;
            standalone.Remove(c);
        }
        else if (c.Fixture != null && c.Fixture.Body != null && c.Fixture.Body.World != null)
        {
            c.Fixture.Body.Remove(c.Fixture);
        }
        c.Fixture = null;
    }

    private void AttachFixture(Collider2D c, Body body)
    {
        if (c.Id == 0) c.Id = nextId++;
        // The shape takes the world scale of this moment; SyncToBody later changes position and
        // angle only.
        c.Fixture = c.CreateFixture(body, c.Owner.WorldScale);
        c.Fixture.IsSensor = c.IsTrigger;
        c.Fixture.Friction = c.Friction;
        c.Fixture.Restitution = c.Restitution;
        // The way back from an Aether fixture to its collider, used by CollectContacts and
        // OverlapPoint.
        c.Fixture.Tag = c;
    }

    internal void SyncToBody(Body2D b)
    {
        if (b.Body == null) return;
        var p = b.Owner.Position;
        b.Body.SetTransform(new AVec(p.X, p.Y), b.Owner.RotationZ * MathF.PI / 180f);
        // A sleeping body would otherwise not react to its new surroundings.
        b.Body.Awake = true;
        b.SyncedVersion = b.Owner.TransformVersion;
    }

    // ---- The step ----------------------------------------------------------------------

    internal void Step(float dt)
    {
        if (bodies.Count == 0 && standalone.Count == 0) return;
        PushTransforms();
        for (int i = 0; i < bodies.Count; i++) bodies[i].Pose.Begin(bodies[i].Owner);
        ApplyGravity();
        // A static setting of the library, so it is decided again before each step.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = NeedsContinuous(dt);
        world.Step(dt);
        PullTransforms();
        // Recorded before the contacts: a script that moves a body from a contact is a teleport.
        for (int i = 0; i < bodies.Count; i++) bodies[i].Pose.End(bodies[i].Owner);
        CollectContacts();
        Deliver();
    }

    private void PushTransforms()
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.Owner.TransformVersion != b.SyncedVersion) SyncToBody(b);
        }
        for (int i = 0; i < standalone.Count; i++)
        {
            var h = standalone[i].OwnBody;
            if (h?.Body != null && h.Owner.TransformVersion != h.SyncedVersion) SyncToBody(h);
        }
    }

    private void ApplyGravity()
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.Kind != BodyKind.Dynamic || !b.Body.Enabled || b.GravityScale == 0f) continue;
            // Force is scaled by mass so that mass cancels out: with GravityScale 1.5 a body of
            // mass 2 gets -29.43 and falls at -14.715, as one of any other mass would.
            float m = b.Body.Mass;
            b.Body.ApplyForce(new AVec(Gravity.X * b.GravityScale * m, Gravity.Y * b.GravityScale * m));
        }
    }

    // Aether's continuous collision allocates on every step it runs, so it runs only on steps where
    // some solid body moves far enough for its size to pass through a thin platform in one step.
    private bool NeedsContinuous(float dt)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.Kind != BodyKind.Dynamic || !b.Body.Enabled) continue;
            float travel = b.Body.LinearVelocity.Length() * dt;
            // With dt 0.02 a body 0.5 across qualifies above 12.5 units a second, where it travels
            // over 0.25 in a step. The 0.02 floor leaves out slow, tiny bodies.
            if (travel > 0.02f && travel > 0.5f * SmallestSolidExtent(b.Body)) return true;
        }
        return false;
    }

    private static float SmallestSolidExtent(Body body)
    {
        // Stays at the maximum when all fixtures are sensors, so such a body never asks for
        // continuous collision.
        float smallest = float.MaxValue;
        body.GetTransform(out var xf);
        var fixtures = body.FixtureList;
        for (int i = 0; i < fixtures.Count; i++)
        {
            if (fixtures[i].IsSensor) continue;
            fixtures[i].Shape.ComputeAABB(out var box, ref xf, 0);
            // Extents are half sizes, hence the doubling.
            smallest = MathF.Min(smallest, 2f * MathF.Min(box.Extents.X, box.Extents.Y));
        }
        return smallest;
    }

    private void PullTransforms()
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.Kind == BodyKind.Static || !b.Body.Enabled) continue;
            var o = b.Owner;
            var bp = b.Body.Position;
            var cur = o.Position;
            // Z belongs to the scene and is kept; a body that did not move causes no write.
            if (cur.X != bp.X || cur.Y != bp.Y) o.Position = new Vector3(bp.X, bp.Y, cur.Z);
            if (!b.FixedRotation)
            {
                var r = o.LocalRotation;
                // The body's angle is in world terms, the object's is local: 90 degrees under a
                // parent turned 30 gives 60.
                o.LocalRotation = new Vector3(r.X, r.Y, b.Body.Rotation * 180f / MathF.PI - (o.Parent?.RotationZ ?? 0f));
            }
            // Read after the writes above, or the next PushTransforms would mistake them for a
            // script's move.
            b.SyncedVersion = o.TransformVersion;
        }
    }

    private void CollectContacts()
    {
        (previous, touching) = (touching, previous);
        touching.Clear();
        // Walked by hand: the list's enumerator is allocated on every use.
        var head = world.ContactList;
        // The list is a ring, so coming back to its head ends the walk.
        for (Contact c = head.Next; c != null && c != head; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            if (c.FixtureA?.Tag is not Collider2D a || c.FixtureB?.Tag is not Collider2D b) continue;
            // A pair skipped here is missing from touching, so switching a collider off gives an
            // exit.
            if (!Live(a) || !Live(b)) continue;
            long key = Key(a, b);
            var normal = Vector2.Zero;
            if (!a.IsTrigger && !b.IsTrigger)
            {
                c.GetWorldManifold(out var n, out _);
                normal = new Vector2(n.X, n.Y);
            }
            touching[key] = new Pair { A = a, B = b, Normal = normal, Phase = previous.ContainsKey(key) ? (byte)1 : (byte)0 };
        }
        events.Clear();
        foreach (var kv in touching) events.Add(kv.Value);
        // Pairs gone since the last step become exits, with the last normal they had.
        foreach (var kv in previous)
            if (!touching.ContainsKey(kv.Key))
            {
                var p = kv.Value;
                p.Phase = 2;
                events.Add(p);
            }
    }

    private static bool Live(Collider2D c) => c.Enabled && c.Owner != null && !c.Owner.Destroyed && c.Owner.ActiveInHierarchy;

    private static long Key(Collider2D a, Collider2D b)
    {
        int x = Math.Min(a.Id, b.Id), y = Math.Max(a.Id, b.Id);
        // Sorted ids make the key the same whichever collider Aether lists first: 7 and 3, or 3
        // and 7, both give 3 in the high half and 7 in the low.
        return ((long)x << 32) | (uint)y;
    }

    private void Deliver()
    {
        // The events were all gathered beforehand, so callbacks may add or remove bodies without
        // upsetting this loop.
        for (int i = 0; i < events.Count; i++)
        {
            var p = events[i];
            bool trigger = p.A.IsTrigger || p.B.IsTrigger;
            // Aether's normal points from A to B; each side is told the normal pointing at itself.
            Send(p.A, p.B, trigger, p.Phase, -p.Normal);
            Send(p.B, p.A, trigger, p.Phase, p.Normal);
        }
    }

    private void Send(Collider2D self, Collider2D other, bool trigger, byte phase, Vector2 normal)
    {
        var obj = self.Owner;
        if (obj == null || obj.Destroyed) return;
        // An object just switched off is still told of the exit, but not of enters or stays.
        if (phase != 2 && !obj.ActiveInHierarchy) return;
        var contact = new Contact2D(other, normal);
        var list = obj.Components;
        // Count is read on each pass because a callback may change the components.
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not GameScript s || !s.Awoken || !s.Enabled) continue;
            try
            {
                if (trigger)
                {
                    if (phase == 0) s.OnTriggerEnter2D(contact);
                    else if (phase == 1) s.OnTriggerStay2D(contact);
                    else s.OnTriggerExit2D(contact);
                }
                else
                {
                    if (phase == 0) s.OnCollisionEnter2D(contact);
                    else if (phase == 1) s.OnCollisionStay2D(contact);
                    else s.OnCollisionExit2D(contact);
                }
            }
            catch (Exception e) { runtime.ReportScriptError(s, e); }
            // The callback may have destroyed its own object; its remaining scripts are then not
            // called.
            if (obj.Destroyed) return;
        }
    }

    /// <summary>Colliders overlapping a point (clicks on world objects, ground probes).</summary>
    public List<Collider2D> OverlapPoint(Vector2 point)
    {
        var list = new List<Collider2D>();
        var p = new AVec(point.X, point.Y);
        // The query needs an area, so a box 0.02 wide finds candidates and TestPoint then checks
        // the exact point.
        var aabb = new nkast.Aether.Physics2D.Collision.AABB(new AVec(point.X - 0.01f, point.Y - 0.01f), new AVec(point.X + 0.01f, point.Y + 0.01f));
        world.QueryAABB(f =>
        {
            if (f.Tag is Collider2D c && f.TestPoint(ref p)) list.Add(c);
            // True keeps the query going, to collect more than the first hit.
            return true;
        }, aabb);
        return list;
    }
}
