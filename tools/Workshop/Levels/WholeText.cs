using PrismDrift.Platform;

namespace PrismDrift.Workshop;

/// <summary>The text files that the levels verbs make, each of which appears whole or not at all.</summary>
static class WholeText
{
    public static void Write(string path, string text) => WholeFile.Make(path, draft => File.WriteAllText(draft, text));
}
