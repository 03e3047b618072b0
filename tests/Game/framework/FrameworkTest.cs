using Microsoft.Extensions.Time.Testing;
using PrismDrift.Screens;
using PrismDrift.Tests.Platform;

namespace PrismDrift.Tests.Framework;

/// <summary>A stage with the outside services and the saved data, and none of the screens.</summary>
public abstract class FrameworkTest
{
    static readonly AssetLibrary Assets = TestGame.Assets;

    protected TestPlatform Outside { get; } = new();

    /// <summary>A Wednesday noon.</summary>
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 3, 12, 0, 0, TimeSpan.Zero));

    private protected ListLog Logged { get; } = [];

    /// <summary>Starts a run of the game. Called again, it is a restart.</summary>
    protected Stage Start()
    {
        var stage = new Stage(new StageOptions(Assets, Clock, Logged, Seed: 1));
        stage.Provide(Outside.CreateServices(Logged));
        var node = new Node("Director");
        Director.dataManager = node.Add<DataManager>();
        Director.flurryHelper = node.Add<FlurryHelper>();
        Director.LoadData();
        return stage;
    }
}
