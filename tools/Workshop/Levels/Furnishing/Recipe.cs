using PrismDrift.Board;
using static PrismDrift.Board.BubbleType;
using static PrismDrift.Workshop.Figures;
using static PrismDrift.Workshop.Purposes;

namespace PrismDrift.Workshop;

/// <summary>How one kind of bubble is used.</summary>
/// <param name="Share">About how many go on a board of middling size and difficulty.</param>
/// <param name="Purpose">What they are there for.</param>
/// <param name="Figures">The shapes that they come in; a level keeps to one.</param>
sealed record Recipe(int Share, Purpose Purpose, params Figure[] Figures)
{
    public static Recipe For(BubbleType kind) => kind switch
    {
        _ when kind.IsMissionBubble() => new(6, Nest, Dot),
        _ when kind.IsBigBubble() => new(9, Guard, Block(kind)),
        Stone => new(10, Guard, Pair, Bar, Cup, Slash),
        Metal => new(5, Guard, Dot, Pair, Slash),
        White => new(15, Crossroads, Slash, Bar, Triangle, Cup),
        Ice or BubbleType.Lock => new(kind == Ice ? 18 : 10, Guard, Patch, Ring, Cup, Slash),
        Cloud or Flower => new(18, Nest, Patch, Ring, Triangle),
        Ink => new(6, Fringe, Patch, Triangle),
        Shining => new(15, Fringe, Slash, Bar, Triangle, Pair),
        Duo or RandomBlocker => new(7, Crossroads, Pair, Slash, Bar),
        Spike or ShurikenEnable => new(4, Fringe, Dot),
        Honey => new(3, Flank, Dot, Pair),
        Minus => new(3, Fringe, Dot),
        Whitehole or Flowerpot => new(1, Fringe, Dot),
        Plus => new(3, Flank, Dot),
        Chain => new(6, Mooring, Dot),
        RotationFirecracker => new(2, Gallery, Dot),
        Sun or Waterballoon or Paint or OctopusBalloon => new(3, Crossroads, Dot),
        Spinner => new(2, Crossroads, Dot),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Composed levels do not use this kind."),
    };
}
