namespace Norvo;

/// <summary>The game's table of sprites by name.</summary>
public sealed class SpriteManager : Singleton<SpriteManager>
{
    readonly Dictionary<string, Sprite> dicSprites = [];

    /// <summary>The sprite of that name; for an unknown name an error is logged and nothing is shown.</summary>
    public static Sprite? GetSprite(string name)
    {
        if (!Instance.dicSprites.TryGetValue(name, out var sprite))
            Log.Error("GetSprite not Contain: " + name);
        return sprite;
    }

    protected override void Awake()
    {
        foreach (var sprite in Stage.Assets.Sprites.All)
            dicSprites[sprite.Name] = sprite;
        Node.SurvivesScenes = true;
    }
}
