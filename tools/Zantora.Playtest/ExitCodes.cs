/*
 * Turns a count of faults into an exit code: 0 gives 0, 3 gives 1.
 */
namespace Zantora.Playtest;

public static class ExitCodes
{
    public const int Sound = 0;
    public const int Faults = 1;
    public const int BadArguments = 2;

    public static int For(int faultCount) => faultCount == 0 ? Sound : Faults;
}
