using System.Runtime.Versioning;
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Workshop;

/// <summary>The sounds verb with a stand-in for the encoder, which takes the encoder's switches.</summary>
/// <remarks>The stand-in is a shell script, and a full disk is /dev/full, to which it links its output.</remarks>
[SupportedOSPlatform("linux")]
public sealed class SoundsCommandTests
{
    const string OldSound = "the sound as it was";

    /// <summary>Passes its input through to the file that its output switch names, as an encoder would.</summary>
    const string PassThrough = """
        for argument; do case $argument in --output=*) output=${argument#--output=} ;; esac; done
        exec cat > "$output"
        """;

    /// <summary>Passes its input through to an output on a full disk.</summary>
    const string FillsTheDisk = """
        for argument; do case $argument in --output=*) output=${argument#--output=} ;; esac; done
        ln -s /dev/full "$output"
        exec cat > "$output"
        """;

    /// <summary>Gives up after a first block, without reading its input to the end.</summary>
    const string GivesUp = """
        for argument; do case $argument in --output=*) output=${argument#--output=} ;; esac; done
        printf 'OggS' > "$output"
        printf '\nFailed writing data to output stream\n' >&2
        exit 1
        """;

    [Theory]
    [InlineData(GivesUp, ": Failed writing data to output stream")]
    [InlineData("exit 3", " failed with exit code 3.")]
    [InlineData(FillsTheDisk, ": cat: write error: No space left on device")]
    [InlineData(null, " could not be started. Install the package vorbis-tools.")]
    public void AFailedEncodingLeavesTheOldFileAndSaysWhy(string? script, string complaint)
    {
        using var folder = new TempFolder();
        string file = OldFile(folder);

        var (exit, output, errors) = Run(folder, script);

        Assert.Equal((1, ""), (exit, output));
        Assert.Equal($"error: {file}: {folder.PathOf("encoder")}{complaint}\n", errors);
        Assert.Equal(OldSound, File.ReadAllText(file));
        Assert.Equal([file], Directory.GetFileSystemEntries(Path.GetDirectoryName(file)!));
    }

    [Fact]
    public void AFinishedEncodingTakesTheOldFilesPlace()
    {
        using var folder = new TempFolder();
        string file = OldFile(folder);

        var (exit, output, errors) = Run(folder, PassThrough);

        Assert.Equal((0, ""), (exit, errors));
        Assert.StartsWith("hum ", output);
        Assert.Equal(Hum.Recording.Samples.Length * sizeof(short), new FileInfo(file).Length);
        Assert.Equal([file], Directory.GetFileSystemEntries(Path.GetDirectoryName(file)!));
    }

    /// <summary>A synthesiser that fails without a word: it renders silence, or nothing, to the file that its switch names.</summary>
    [Theory]
    [InlineData("head -c 4096 /dev/zero")]
    [InlineData(":")]
    public void ATuneRenderedAsSilenceIsNamedInOneLineAndItsOldFileKept(string silence)
    {
        using var folder = new TempFolder();
        var tune = MapTheme.Tune;
        string file = OldFile(folder, tune.Name);
        string synthesiser = Script(folder, "synthesiser", $$"""
            for argument; do case $argument in --fast-render=*) take=${argument#--fast-render=} ;; esac; done
            {{silence}} > "$take"
            """);
        var sampler = new Sampler(new ExternalTool(synthesiser, "fluidsynth"), folder.Write("font.sf2", ""));

        using StringWriter output = new(), errors = new();
        int exit = SoundsCommand.Run(
            folder.PathOf("Sounds"), [new Rendered(tune, sampler)], new ExternalTool(synthesiser, "vorbis-tools"), output, errors);

        Assert.Equal((1, ""), (exit, output.ToString()));
        Assert.Equal(
            $"error: {file}: The synthesiser rendered the Flute part of the tune {tune.Name} as silence.\n", errors.ToString());
        Assert.Equal(OldSound, File.ReadAllText(file));
    }

    static string OldFile(TempFolder folder, string name = "hum")
    {
        Directory.CreateDirectory(folder.PathOf("Sounds"));
        return folder.Write(Path.Combine("Sounds", name + ".ogg"), OldSound);
    }

    /// <summary>Runs the verb on one sound, long enough that its samples overfill the pipe to the encoder.</summary>
    static (int Exit, string Output, string Errors) Run(TempFolder folder, string? script)
    {
        string program = script != null ? Script(folder, "encoder", script) : folder.PathOf("encoder");
        using StringWriter output = new(), errors = new();
        int exit = SoundsCommand.Run(folder.PathOf("Sounds"), [new Hum()], new ExternalTool(program, "vorbis-tools"), output, errors);
        return (exit, output.ToString(), errors.ToString());
    }

    /// <summary>A stand-in for a program of that name, which runs the script.</summary>
    static string Script(TempFolder folder, string name, string script)
    {
        string program = folder.Write(name, "#!/bin/sh\n" + script + "\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return program;
    }

    sealed class Rendered(Tune tune, Sampler sampler) : ISoundRecipe
    {
        public string Name => tune.Name;

        public Recording Record() => tune.Record(sampler);
    }

    sealed class Hum : ISoundRecipe
    {
        public static readonly Recording Recording = new(new float[Signal.Rate * 2], Channels: 1);

        public string Name => "hum";

        public Recording Record() => Recording;
    }
}
