namespace PrismDrift.Workshop;

/// <summary>How one file of Assets/Sounds is made.</summary>
interface ISoundRecipe
{
    /// <summary>The name that the game plays it by.</summary>
    string Name { get; }

    Recording Record();
}
