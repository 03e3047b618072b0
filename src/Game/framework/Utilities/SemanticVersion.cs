/*
 * Holds a version as three numbers in one array, which the named properties read and write in
 * place. Ordering and equality both rest on CompareTo, so they cannot disagree. A version can be
 * changed after it is made, and its hash changes with it.
 */
using System.Globalization;

namespace Norvo;

public sealed class SemanticVersion(int major, int minor, int patch) : IComparable
{
    readonly int[] version = [major, minor, patch];

    /// <summary>A piece that is missing or is no number counts as 0; pieces after the third are ignored.</summary>
    public SemanticVersion(string text) : this(0, 0, 0)
    {
        string[] pieces = text.Split('.');
        // "1.2" gives 1.2.0, and "1.x.3.4" gives 1.0.3.
        for (int i = 0; i < Math.Min(version.Length, pieces.Length); i++)
            version[i] = int.TryParse(pieces[i], CultureInfo.InvariantCulture, out int number) ? number : 0;
    }

    public int Major { get => version[0]; set => version[0] = value; }

    public int Minor { get => version[1]; set => version[1] = value; }

    public int Patch { get => version[2]; set => version[2] = value; }

    public static bool operator ==(SemanticVersion? a, SemanticVersion? b) => Equals(a, b);

    /// <summary>
    /// The two-argument Equals accepts null on either side, which the &lt; and &gt; operators do
    /// not.
    /// </summary>
    public static bool operator !=(SemanticVersion? a, SemanticVersion? b) => !Equals(a, b);

    public static bool operator <(SemanticVersion a, SemanticVersion b) => a.CompareTo(b) < 0;

    public static bool operator >(SemanticVersion a, SemanticVersion b) => a.CompareTo(b) > 0;

    /// <summary>
    /// The first differing number decides, so 1.10.0 is above 1.9.5. Null is refused too.
    /// </summary>
    public int CompareTo(object? obj) => obj is SemanticVersion other
        ? version.SequenceCompareTo(other.version)
        : throw new ArgumentException("Not a version.", nameof(obj));

    public override bool Equals(object? obj) => obj is SemanticVersion other && CompareTo(other) == 0;

    public override int GetHashCode() => Major ^ Minor ^ Patch;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Major}.{Minor}.{Patch}");
}
