using System.Globalization;

namespace PrismDrift.Editor;

/// <summary>The fields of the reports, which read the same whatever the locale.</summary>
static class Csv
{
    public static string Row(params object[] fields) =>
        string.Join(',', fields.Select(field => Convert.ToString(field, CultureInfo.InvariantCulture)));

    /// <exception cref="FormatException">The line has fewer than <paramref name="count"/> fields.</exception>
    public static string[] Fields(string line, int count, char separator = ',')
    {
        string[] fields = line.Split(separator);
        return fields.Length >= count ? fields : throw new FormatException($"It has {fields.Length} fields, not {count}.");
    }

    public static int Integer(string field) => int.Parse(field, CultureInfo.InvariantCulture);
}
