/*
 * Passes the arguments to GameProgram and exits with its result.
 */
namespace TreintaDias.Desktop;

public static class Program
{
    public static int Main(string[] args) => new GameProgram().Run(args);
}
