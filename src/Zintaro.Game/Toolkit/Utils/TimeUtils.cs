using System.Globalization;

namespace Varnexa.Scripts.Utils;

/// <summary>Clock texts for times in seconds.</summary>
public static class TimeUtils
{
    /// <summary>"hh:mm:ss", or "{days}d {hh}h" once the hours pass a day (minutes and seconds are dropped).</summary>
    public static string GetTimeString(int hours, int minutes, int seconds) =>
        hours > 23
            ? string.Format(CultureInfo.InvariantCulture, "{0}d {1:D2}h", hours / 24, hours % 24)
            : string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", hours, minutes, seconds);

    /// <summary>Whole seconds only: the fraction is cut, not rounded.</summary>
    public static string GetTimeString(float time)
    {
        var whole = (int)time;
        var hours = whole / 3600;
        var minutes = (int)(time % 3600) / 60;
        var seconds = whole % 60;
        return GetTimeString(hours, minutes, seconds);
    }

    /// <summary>"m:ss" for a stopwatch: minutes without a leading zero, seconds cut to whole ones.</summary>
    public static string GetMinutesSeconds(float time)
    {
        var whole = Math.Max(0, (int)time);
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1:D2}", whole / 60, whole % 60);
    }

    /// <summary>The time within the current period of <paramref name="activeTimeLimit"/>; with <paramref name="descendant"/>, the time left in it.</summary>
    public static string GetTimeString(float time, float activeTimeLimit, bool descendant)
    {
        var t = time % activeTimeLimit;
        if (descendant) t = activeTimeLimit - t;
        return GetTimeString(t);
    }

    /// <summary>Seconds in "h:m:s"; a text without exactly three parts gives 0.</summary>
    public static float GetTimeInSeconds(string timeString)
    {
        var parts = timeString.Split(':');
        if (parts.Length != 3) return 0;
        return GetTimeInSeconds(
            int.Parse(parts[0], CultureInfo.InvariantCulture),
            int.Parse(parts[1], CultureInfo.InvariantCulture),
            int.Parse(parts[2], CultureInfo.InvariantCulture));
    }

    public static float GetTimeInSeconds(int hours, int minutes, int seconds) => hours * 3600 + minutes * 60 + seconds;
}
