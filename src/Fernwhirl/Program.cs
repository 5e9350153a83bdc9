/*
 * Passes the arguments and a new game to the host runner, whose result becomes the exit code.
 */
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

public static class Program
{
    public static int Main(string[] args) => HostRunner.Run(args, new FernwhirlGame());
}
