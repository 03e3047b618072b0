using PrismDrift.Platform;
using PrismDrift.Playtest;
using SkiaSharp;

namespace PrismDrift.Workshop;

/// <summary>Something that the gallery shows. It is made in a game of its own, and may take any number of pictures.</summary>
/// <param name="Name">Its path in the gallery without an ending, such as "popups/clear".</param>
sealed record Exhibit(string Name, Action<Frame> Make);

/// <summary>Where an exhibit's pictures go. A picture that cannot be written is reported, and the exhibit goes on.</summary>
sealed class Frame(string path, TextWriter errors)
{
    /// <summary>How many pictures could not be made or written.</summary>
    public int Failures { get; private set; }

    /// <summary>Reports something that keeps a picture from being made.</summary>
    public void Refuse(string fault)
    {
        Failures++;
        errors.WriteLine($"error: {fault}");
    }

    public void Save(SKBitmap picture, string? state = null) => Write(state, picture.SavePng);

    /// <summary>Saves the whole screen as it is now.</summary>
    public void Shoot(TestGame game, string? state = null) => Write(state, file => game.Screenshot(file));

    /// <summary>Runs the game on and saves a sheet of its screen at even times, the first being now.</summary>
    public void Strip(TestGame game, int count, float secondsApart, float scale = 1, int? columns = null, string? state = null)
    {
        var pictures = new List<SKBitmap>();
        for (int i = 0; i < count; i++)
        {
            pictures.Add(game.Stage.Photograph(scale));
            game.Run(secondsApart);
        }

        using var sheet = Pictures.Sheet(pictures, columns ?? count);
        Save(sheet, state);
        pictures.ForEach(picture => picture.Dispose());
    }

    void Write(string? state, Action<string> write)
    {
        string file = FileFor(state);
        try
        {
            write(file);
        }
        catch (Exception problem) when (problem.IsFileError())
        {
            Refuse($"{file}: {problem.Message}");
        }
    }

    string FileFor(string? state) => state == null ? path + ".png" : $"{path}-{state}.png";
}
