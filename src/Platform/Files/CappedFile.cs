using System.Globalization;

namespace PrismDrift.Platform;

/// <summary>
/// Reads a file of a bounded size. What its length says is not asked: a device or a pipe says nothing, and may never end.
/// </summary>
public static class CappedFile
{
    const int ChunkBytes = 64 * 1024;

    /// <summary>The text, whichever encoding its byte order mark names; UTF-8 without one.</summary>
    /// <exception cref="IOException">It cannot be read, or it holds more than <paramref name="maxBytes"/>.</exception>
    public static string ReadAllText(string path, int maxBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, maxBytes)));
        return reader.ReadToEnd();
    }

    /// <exception cref="IOException">It cannot be read, or it holds more than <paramref name="maxBytes"/>.</exception>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        using var content = new MemoryStream();
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var chunk = new byte[ChunkBytes];
        int read;
        while ((read = file.Read(chunk, 0, (int)Math.Min(chunk.Length, maxBytes + 1L - content.Length))) > 0)
        {
            content.Write(chunk, 0, read);
            if (content.Length > maxBytes)
                throw new IOException($"It holds more than {maxBytes.ToString("N0", CultureInfo.InvariantCulture)} bytes.");
        }

        return content.ToArray();
    }
}
