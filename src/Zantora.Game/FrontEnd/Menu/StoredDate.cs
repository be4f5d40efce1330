using System.Globalization;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>Dates as guarded text, written and read the same way in every locale.</summary>
public static class StoredDate
{
    /// <summary>Reads our own form, a web server's, and month/day/year. A time with no zone is local.</summary>
    public static DateTimeOffset? Parse(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var date)
            ? date
            : null;

    /// <summary>Stores <paramref name="ifEmpty"/> where there is nothing yet. What cannot be read was long ago.</summary>
    public static DateTimeOffset Read(string key, DateTimeOffset ifEmpty)
    {
        if (DataManager.GetDataString(key).Length == 0)
            Write(key, ifEmpty);
        return Parse(DataManager.GetDataString(key)) ?? DateTimeOffset.MinValue;
    }

    public static void Write(string key, DateTimeOffset date) =>
        DataManager.SetDataString(key, date.ToString("O", CultureInfo.InvariantCulture));
}
