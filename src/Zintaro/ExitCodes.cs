namespace Zintaro;

/// <summary>What the program's exit code says; the README's command-line section lists the same.</summary>
public static class ExitCodes
{
    public const int Success = 0;

    /// <summary>An error the program did not expect; the log file has the details.</summary>
    public const int Unexpected = 1;

    /// <summary>A bad command line or script, or an environment the game cannot run in (data folder, display).</summary>
    public const int Usage = 2;

    /// <summary>The autoplay bot got stuck, or the --frames cap came before its wins.</summary>
    public const int AutoPlayUnfinished = 3;

    /// <summary>The state dump or the recording could not be written.</summary>
    public const int OutputNotWritten = 4;

    /// <summary>The run ended but the player's progress could not be saved.</summary>
    public const int ProgressNotKept = 5;
}
