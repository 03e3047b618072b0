/*
 * Lays out the condition panel as four cards of form rows and binds each control to a field or a
 * command. Build calls Section once for each card, and Section hands every row method a FormRow at
 * its own height. Controls get lambdas that read the panel's fields when they run, so a button
 * acts on the values of that moment. Fields show levels counted from 1, and the buttons convert
 * them to positions. Commands that show another board go through MindingEdits, and those that
 * replace or delete the level in its file go through Confirm.
 */
using System.Globalization;
using PrismDrift.Board;
using PrismDrift.Screens;

namespace PrismDrift.Editor;

public sealed partial class EditLevelConditions
{
    const float HeadingHeight = 34, RowPitch = 38, SectionGap = 10, LabelWidth = 96;

    /// <summary>
    /// Both are level numbers as the designer types them, from 1; the buttons subtract 1 before
    /// they raise a command.
    /// </summary>
    int copyLevel = 1, swapLevel = 1;

    /// <summary>
    /// Gives -1 in an empty package, where levelIndex is 0.
    /// </summary>
    int Position => levelIndex - 1;

    protected override void Build()
    {
        // The order of these calls is the order on the screen, because each card is placed under
        // the height reached so far.
        Section("Episode and level", PackageRow, LevelRow, FileRow, CopyRow, SwapRow);
        Section("Conditions", RulesRow, PaletteRow, StartColorsRow, StarsRow);
        Section("Design tools", GeneratorRow, ChecksRow);
        Section($"Play logs, from {PlayLogTools.Folder}{PlayLogTools.Export}", LogTablesRow, UserItemsRow, UsersRow);
    }

    /// <summary>Adds a card, and makes the panel that much taller.</summary>
    void Section(string heading, params Action<FormRow>[] rows)
    {
        // The node's own height serves as the cursor, so it must be 0 before the first card. Five
        // rows give 34 + 5 * 38 + 4 = 228, and the next card then starts at 238.
        float y = Node.Size.Y == 0 ? 0 : Node.Size.Y + SectionGap, height = HeadingHeight + rows.Length * RowPitch + 4;
        var card = Node.Plate(heading, Look.Card, 0, y, Node.Size.X, height).Node;
        card.Caption(heading, Look.Heading, Look.Margin, 4, Node.Size.X - 2 * Look.Margin, HeadingHeight - 6);
        foreach (var (index, fill) in rows.Index())
            fill(new FormRow(card, HeadingHeight + index * RowPitch));
        // Without this the next card would be laid over this one.
        Node.Sized(Node.Size.X, y + height);
    }

    /// <summary>
    /// The typed name is not stored in packageName here; it only goes to OpenPackage, once unsaved
    /// edits are dealt with.
    /// </summary>
    void PackageRow(FormRow row) => row
        .Field("Package", LabelWidth, 143, () => packageName, name => MindingEdits(() => OpenPackage(name)))
        .Button("Back", 60, OpenPrevious, name: "Back to the last package")
        .Button("Previous", 96, () => OpenNeighbour(-1), name: "Previous package")
        .Button("Next", 96, () => OpenNeighbour(1), name: "Next package");

    void LevelRow(FormRow row) => row
        .Number("Level", LabelWidth, 56, () => levelIndex, GoToLevel)
        .Readout(() => $"of {levelLength}", 57)
        .Button("Reload", 84, () => LoadLevel(levelIndex))
        .Button("Previous", 96, () => GoToLevel(levelIndex - 1), name: "Previous level")
        .Button("Next", 96, () => GoToLevel(levelIndex + 1), name: "Next level");

    /// <summary>
    /// New gets levelLength, the position just after the last level. Insert before raises the -1 of
    /// an empty package to 0, so that a first level can be added there.
    /// </summary>
    void FileRow(FormRow row) => row
        .Button("Save", 150, () => SaveLevel(Position), Look.Go)
        .Button("New at the end", 128, () => MindingEdits(() => New(levelLength)))
        .Button("Insert before", 123, () => MindingEdits(() => Add(Math.Max(Position, 0))))
        .Button("Delete", 96, () => Confirm("Delete", () => DeleteLevel(Position)), Look.Danger);

    void CopyRow(FormRow row) => row
        .Number("Copy level", LabelWidth, 56, () => copyLevel, number => copyLevel = number)
        .Field("from", 34, 169, () => copyPackage, name => copyPackage = name, hint: "this package")
        .Button("Copy over this", 136, () => Confirm("Replace", () => CopyLevel(copyPackage, copyLevel - 1, Position)));

    void SwapRow(FormRow row) => row
        .Number("Swap with", LabelWidth, 56, () => swapLevel, number => swapLevel = number)
        .Note("another level of this package", 209)
        .Button("Swap", 136, () => MindingEdits(() => ChangeLevel(Position, swapLevel - 1)));

    /// <summary>
    /// The refusal is thrown before the assignment, so a faulty number of moves leaves the old one
    /// in place.
    /// </summary>
    void RulesRow(FormRow row) => row
        .Choice("Mission", LabelWidth, 112, Enum.GetValues<MissionType>(), () => missionType, mission => missionType = mission)
        .Number("Moves", 50, 56, () => move, count => move = LevelValidator.FindMovesFault(count) is { } fault
            ? throw new Refusal($"The level cannot be played with {count} moves: {fault}.")
            : count)
        .Choice("Test backdrop", 104, 67, [.. Enumerable.Range(0, PlayPage.BackgroundCount)], () => backgroundIndex,
            index => backgroundIndex = index);

    /// <summary>
    /// Repeated colours are dropped from the palette, whereas the first shots keep theirs, being a
    /// sequence in which a colour may return.
    /// </summary>
    void PaletteRow(FormRow row) => row
        .Colors("Palette", LabelWidth, 150, () => color, colors => color = [.. colors.Distinct()])
        .Button("Random", 72, SetRandomColor);

    void StartColorsRow(FormRow row) =>
        row.Colors("First shots", LabelWidth, 228, () => fixedBubble, colors => fixedBubble = colors);

    /// <summary>
    /// The whole array is converted before it is assigned, so a part that fails to convert leaves
    /// the old scores as they were. Empty text gives an empty array.
    /// </summary>
    void StarsRow(FormRow row) => row
        .Field("Star scores", LabelWidth, 186, () => string.Join(", ", starCount),
            text => starCount = Array.ConvertAll(ListIn(text), FormRow.WholeNumber))
        .Note("1st follows the cells; 0 is automatic", 221);

    void GeneratorRow(FormRow row) => row
        .Choice("Patterns", LabelWidth, 271, Enum.GetValues<GENERATOR_PACKAGE_NAME>(), () => selectGeneratorPackageName,
            set => selectGeneratorPackageName = set)
        .Button("Generate board", 136, () => MindingEdits(RandomGenerator));

    void ChecksRow(FormRow row) => row
        .Button("Check star scores", 254, StarCheck)
        .Button("Write level report", 255, MakeLevelInfo);

    void LogTablesRow(FormRow row) => row
        .Button("Level and item tables", 189, MakeUserLevelDataAndItemData)
        .Button("Stars per level", 178, MakeUserLevelStarCount)
        .Button("Fails per level", 136, MakeUserLevelDifficulty);

    void UserItemsRow(FormRow row) => row
        .Field("Advertising id", LabelWidth, 271, () => adid, id => adid = id)
        .Button("Items of this id", 136, () => MakeUserItem(adid));

    /// <summary>
    /// Versions are typed without the mark that the log tables put after them; WriteRetention adds
    /// it before it compares.
    /// </summary>
    void UsersRow(FormRow row) => row
        .Field("Installed as", LabelWidth, 155, () => string.Join(", ", installVersion), text => installVersion = ListIn(text),
            hint: "any version")
        .Switch("Retention", 110, () => isMakeRetention, isOn => isMakeRetention = isOn)
        .Button("Players", 136, () => MakeUserLastLevelAndRetention(isMakeRetention, installVersion));

    void GoToLevel(int number) => MindingEdits(() => LoadLevel(number));

    /// <summary>Goes back to the package that was open before, so that two packages can be worked on in turns.</summary>
    void OpenPrevious()
    {
        if (prevPackageName == "")
            Log.Info("No other package has been open.");
        else
            MindingEdits(() => OpenPackage(prevPackageName));
    }

    /// <summary>Opens the package whose name ends in the next number up or down.</summary>
    void OpenNeighbour(int step)
    {
        // Splits the name into a stem and its closing digits: Pack12 gives Pack and 12, and a step
        // of 1 opens Pack13.
        string stem = packageName.TrimEnd("0123456789".ToCharArray());
        // A name without closing digits leaves nothing to parse, and a step down from 1 would
        // reach 0; both end in the log message.
        if (int.TryParse(packageName[stem.Length..], CultureInfo.InvariantCulture, out int number) && number + step > 0)
            MindingEdits(() => OpenPackage(stem + (number + step)));
        else
            Log.Info($"No package comes {(step < 0 ? "before" : "after")} {packageName}.");
    }

    /// <summary>
    /// Commas and spaces both separate, and empty entries are dropped, so "1, 2" gives two parts
    /// and blank text gives none.
    /// </summary>
    static string[] ListIn(string text) => text.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries);
}
