/*
 * Turns the panel's commands into events, so that the panel decides when a command runs and the
 * handlers decide how. Each method raises its event inside Refusal's Attempt, and nothing happens
 * where no handler is attached. The controls of the layout call these methods, mostly through
 * MindingEdits or Confirm, which ask the designer first; a call made here directly skips those
 * questions.
 */
using static PrismDrift.Editor.Refusal;

namespace PrismDrift.Editor;

// LoadLevel counts levels from 1; every other command takes positions, from 0.
public sealed partial class EditLevelConditions
{
    public event Action<string>? OnOpenPackage, OnRandomGenerator, OnMakeUserItem;
    public event Action<int>? OnLevelLoad, OnNew, OnAdd, OnSaveLevel, OnDeleteLevel;
    public event Action<string, int, int>? OnCopyLevel;
    public event Action<int, int>? OnChangeLevel;
    public event Action? OnStarCheck, OnMakeLevelInfo;
    public event Action? OnMakeUserLevelDataAndItemData, OnMakeUserLevelStarCount, OnMakeUserLevelDifficulty;
    public event Action<bool, string[]>? OnMakeUserLastLevelAndRetention;

    public void OpenPackage(string name) => Attempt(() => OnOpenPackage?.Invoke(name));

    public void LoadLevel(int index) => Attempt(() => OnLevelLoad?.Invoke(index));

    public void New(int index) => Attempt(() => OnNew?.Invoke(index));

    public void Add(int index) => Attempt(() => OnAdd?.Invoke(index));

    public void SaveLevel(int index) => Attempt(() => OnSaveLevel?.Invoke(index));

    /// <summary>
    /// An empty fromPackageName is handed on as it is and stands for the package being edited, so a
    /// handler has to resolve it.
    /// </summary>
    public void CopyLevel(string fromPackageName, int fromLevelIndex, int toLevelIndex) =>
        Attempt(() => OnCopyLevel?.Invoke(fromPackageName, fromLevelIndex, toLevelIndex));

    public void ChangeLevel(int index, int index2) => Attempt(() => OnChangeLevel?.Invoke(index, index2));

    public void DeleteLevel(int index) => Attempt(() => OnDeleteLevel?.Invoke(index));

    public void StarCheck() => Attempt(() => OnStarCheck?.Invoke());

    public void MakeLevelInfo() => Attempt(() => OnMakeLevelInfo?.Invoke());

    /// <summary>
    /// The pattern set travels as the text of its enum name, the form that LevelGenerator.NamesIn
    /// takes apart: MVQ_HEXA becomes mvq and hexa.
    /// </summary>
    public void RandomGenerator() => Attempt(() => OnRandomGenerator?.Invoke(selectGeneratorPackageName.ToString()));

    public void MakeUserLevelDataAndItemData() => Attempt(() => OnMakeUserLevelDataAndItemData?.Invoke());

    public void MakeUserItem(string adid) => Attempt(() => OnMakeUserItem?.Invoke(adid));

    public void MakeUserLastLevelAndRetention(bool isMakeRetention, string[] installVersion) =>
        Attempt(() => OnMakeUserLastLevelAndRetention?.Invoke(isMakeRetention, installVersion));

    public void MakeUserLevelStarCount() => Attempt(() => OnMakeUserLevelStarCount?.Invoke());

    public void MakeUserLevelDifficulty() => Attempt(() => OnMakeUserLevelDifficulty?.Invoke());
}
