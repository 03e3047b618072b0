namespace PrismDrift.Editor;

// There is no undo, so a control that would lose the designer's work asks first.
public sealed partial class EditLevelConditions
{
    /// <summary>Runs a command that takes the shown level out of its file, if the designer means it.</summary>
    void Confirm(string verb, Action command) => Dialog.Open(Node, $"{verb} level {levelIndex} of {packageName} in its file?",
        [("Keep it", Look.Button, null), ($"{verb} it", Look.Danger, command)]);

    /// <summary>Runs a command that shows another board, once the edits of this one are saved or given up.</summary>
    void MindingEdits(Action command)
    {
        if (!HasUnsavedEdits())
        {
            command();
            return;
        }
        Dialog.Open(Node, "This level has edits that are not saved.",
            [("Keep editing", Look.Button, null), ("Save them", Look.Go, SaveFirst), ("Drop them", Look.Danger, command)]);

        void SaveFirst()
        {
            SaveLevel(Position);
            if (!HasUnsavedEdits())
                command();
        }
    }
}
