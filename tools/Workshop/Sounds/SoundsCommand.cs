using System.CommandLine;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>The verb that remakes every effect and tune, byte for byte the same each time.</summary>
static class SoundsCommand
{
    public static IReadOnlyList<ISoundRecipe> Recipes =>
        [MapTheme.Tune, PlayTheme.Tune, .. InterfaceSounds.All, .. ShotSounds.All, .. ObstacleSounds.All];

    public static Command Create()
    {
        var command = new Command("sounds", "Remakes Assets/Sounds.");
        command.SetAction(_ => Run(Path.Combine(Repository.Assets, "Sounds")));
        return command;
    }

    static int Run(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var recipe in Recipes)
            {
                var recording = recipe.Record();
                recording.SaveAsOgg(Path.Combine(folder, recipe.Name + ".ogg"));
                Console.WriteLine($"{recipe.Name,-28} {recording.Seconds,6:0.00} s");
            }

            return 0;
        }
        catch (IOException problem)
        {
            Console.Error.WriteLine($"error: {problem.Message}");
            return 1;
        }
    }
}
