using System.CommandLine;
using PrismDrift.Platform;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>The verb that remakes every effect and tune, byte for byte the same each time.</summary>
static class SoundsCommand
{
    static readonly ExternalTool Encoder = new("oggenc", "vorbis-tools");

    public static IReadOnlyList<ISoundRecipe> Recipes =>
        [MapTheme.Tune, PlayTheme.Tune, .. InterfaceSounds.All, .. ShotSounds.All, .. ObstacleSounds.All];

    public static Command Create()
    {
        var command = new Command("sounds", "Remakes Assets/Sounds.");
        command.SetAction(_ => Run(Path.Combine(Repository.Assets, "Sounds"), Recipes, Encoder, Console.Out, Console.Error));
        return command;
    }

    /// <summary>Stops at the first sound that cannot be made, leaving its file and those after it as they were.</summary>
    public static int Run(string folder, IEnumerable<ISoundRecipe> recipes, ExternalTool encoder, TextWriter output, TextWriter errors)
    {
        string? file = null;
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var recipe in recipes)
            {
                file = Path.Combine(folder, recipe.Name + ".ogg");
                var recording = recipe.Record();
                recording.SaveAsOgg(file, encoder);
                output.WriteLine($"{recipe.Name,-28} {recording.Seconds,6:0.00} s");
            }

            return 0;
        }
        catch (Exception problem) when (problem.IsFileError())
        {
            errors.WriteLine($"error: {file ?? folder}: {problem.Message}");
            return 1;
        }
    }
}
