using PrismDrift.Board;

namespace PrismDrift.Tests.Board;

public sealed class EffectLookTests
{
    // A game without a window draws nothing, so a misspelt sprite would first show in the player's hands.
    [Fact]
    public void EveryParticleHasASprite()
    {
        Type[] tables = [typeof(PopLooks), typeof(CrashLooks), typeof(BlastLooks), typeof(IdleLooks), typeof(RocketLooks)];
        ParticleStyle[] styles =
        [
            .. tables.SelectMany(table => table.GetFields()).Select(field => field.GetValue(null)).OfType<ParticleStyle[]>().SelectMany(look => look),
            .. CrashLooks.Stone(1, default, default),
            .. CrashLooks.Iron(2, default, default),
            .. PopLooks.Soak("b_red", 1),
            .. RocketLooks.Wake(0, 1000, 1),
        ];

        Assert.DoesNotContain(styles, style => TestGame.Assets.Sprites.Find(style.Sprite) == null);
    }
}
