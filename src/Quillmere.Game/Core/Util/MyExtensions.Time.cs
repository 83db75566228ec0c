/*
 * Turns dates into whole seconds or days since Epoch and back, so that they can be stored and
 * subtracted as integers.
 */
namespace Quillmere.Game.Core;

// Time stamps count from 1970-01-01 00:00 of the local clock; no time zone is applied.
public static partial class MyExtensions
{
    private static readonly DateTime Epoch = new(1970, 1, 1);

    /// <summary>
    /// Part seconds are cut off, and beyond the range of int the result wraps instead of throwing.
    /// </summary>
    public static int Get_TimeStamp(this DateTime date) => unchecked((int)((date - Epoch).Ticks / TimeSpan.TicksPerSecond));

    public static int Get_TimeStamp_Seconds(this DateTime date) => date.Get_TimeStamp();

    public static int Get_TimeStamp_Not_Second(this DateTime date) => date.Date.Get_TimeStamp();

    public static int Get_TimeStamp_Day(this DateTime date) => (date - Epoch).Days;

    public static DateTime TimeStamp_To_Date(this int seconds) => Epoch.AddSeconds(seconds);

    /// <summary>
    /// Counts midnights passed, not spans of 24 hours: 23:59 to 00:01 gives 1.
    /// </summary>
    public static int Get_Sub_Day(this DateTime date, DateTime earlier) => date.Get_TimeStamp_Day() - earlier.Get_TimeStamp_Day();

    public static int Get_Sub_Second(this DateTime date, DateTime earlier) => date.Get_TimeStamp() - earlier.Get_TimeStamp();
}
