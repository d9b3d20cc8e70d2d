using TreintaDias.Platform;

namespace TreintaDias.StoreCrashChild;

/// <summary>
/// Writes frames to a store until it is killed: frame n sets five keys of the three types
/// to n and commits, then reports "committed n". Every tenth frame wipes the store first,
/// so a kill can also land between a wipe and the sets that follow it. A restarted child
/// goes on from the last frame it finds in the store.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: StoreCrashChild STORE-PATH");
            return 2;
        }
        PrefStore.Open(args[0]);
        for (var n = PrefStore.GetInt("nivel", 0) + 1; ; n++)
        {
            WriteFrame(n);
            PrefStore.Commit();
            Console.Out.WriteLine("committed " + n);
            Console.Out.Flush();
        }
    }

    static void WriteFrame(int n)
    {
        if (n % 10 == 0)
            PrefStore.DeleteAll();
        PrefStore.SetFloat("dinero", n);
        PrefStore.SetInt("nivel", n);
        PrefStore.SetFloat("dia", n);
        PrefStore.SetInt("vidas", n);
        PrefStore.SetString("nombre", n.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
