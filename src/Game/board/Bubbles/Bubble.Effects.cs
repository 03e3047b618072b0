/*
 * Takes effects and pop-ups from the pool and sets them at the bubble's place, nearer the viewer
 * by an amount that depends on their kind. The generic helpers all go through Take and differ in
 * holder and depth. A smaller Z is nearer, so Lifted subtracts.
 */
using System.Globalization;

namespace PrismDrift.Board;

// What a bubble leaves behind, and how far in front of it each kind of thing is drawn.
public sealed partial class Bubble
{
    const float BurstLift = 1, DebrisLift = 5, BurnLift = 20, TextLift = 50;
    const float BlastDepth = -20;

    public void AnimationStone() => Debris<StoneCrash>().Play(Type);

    public void AnimationIce() => Shatter<IceCracker>("sfx_gimmick_ice_clear");

    public void AnimationSpinner() => Shatter<SpinnerCrash>("sfx_gimmick_iron2");

    public void AnimationLock() => Shatter<LockCrash>("sfx_gimmick_iron1");

    public void AnimationWhite() => Burst<MatchAnimation>().StartAnimation(MatchAnimation.White);

    public static void FadeOut(SpriteRenderer _sprite, float duration) => _sprite.TweenColor(Color.Invisible, duration);

    static void PlayPop() => NRSound.Play("bubble_pop");

    /// <summary>
    /// The position is set in world units after the item has its holder, so the holder's own offset
    /// does not shift it.
    /// </summary>
    static T Take<T>(Node? holder, Vector3 worldPosition) where T : NRRecycleItem
    {
        var item = NRPool.GetItem<T>(holder);
        item.Node.Position = worldPosition;
        return item;
    }

    void Shatter<T>(string? sound = null) where T : Effect
    {
        Debris<T>().Play();
        if (sound != null)
            NRSound.Play(sound);
    }

    /// <summary>
    /// Needs SetData to have run, since that notes the parent; Burst and Blast use the node's
    /// present parent instead.
    /// </summary>
    T Debris<T>() where T : Effect => Take<T>(parent, Lifted(DebrisLift));

    T Burst<T>(float lift = BurstLift) where T : Effect => Take<T>(Node.Parent, Lifted(lift));

    /// <summary>
    /// The depth is fixed, not a lift: a bubble at Z 0 or at -7 gives -20 alike.
    /// </summary>
    T Blast<T>() where T : Effect => Take<T>(Node.Parent, Node.Position with { Z = BlastDepth });

    /// <summary>Taken outside the board's layer, so that it does not scroll with the board.</summary>
    T PopUp<T>(float above = 0) where T : RisingPopUp => Take<T>(parent.Parent, Lifted(TextLift) + Vector3.UnitY * above);

    void ShowScore(int points) => PopUp<Score>().SetData(points.ToString(CultureInfo.InvariantCulture));

    Vector3 Lifted(float lift) => Node.Position - Vector3.UnitZ * lift;
}
