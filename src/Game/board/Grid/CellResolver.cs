using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Board;

/// <summary>Settles, for one attempt, what a level's record leaves to chance: its blocker, colours or direction.</summary>
/// <param name="groupColors">The colours that the codes 6 to 9 stand for.</param>
public sealed class CellResolver(IReadOnlyList<int> palette, IReadOnlyList<int> groupColors, Random random)
{
    static readonly BubbleType[] blockers = [Chain, Cloud, Ice, BubbleType.Lock, Stone, Sun, Waterballoon, White, Shining, Duo];

    /// <summary>A new record; <paramref name="record"/> stays as it is.</summary>
    public BubbleData Resolve(BubbleData record)
    {
        var (type, code) = record.t == RandomBlocker ? DrawBlocker() : (record.t, record.c);
        return new(record.x, record.y, ResolveCode(type, code), type == Duo ? Normal : type);
    }

    (BubbleType Type, int Code) DrawBlocker() => Draw(blockers) switch
    {
        var plain and (White or Sun or Waterballoon) => (plain, 0),
        Stone => (Stone, random.Next(2)),
        BubbleType.Lock => (random.Next(2) == 0 ? BubbleType.Lock : Unlock, ColorCode.Any),
        var colored => (colored, ColorCode.Any),
    };

    int ResolveCode(BubbleType type, int code) => (type, code) switch
    {
        (Duo, _) => PairWithAnother(Draw(palette)),
        (Shining, _) or (_, ColorCode.Any) => Draw(palette),
        (RotationFirecracker, _) => Draw(FirecrackerDirection.All),
        _ when ColorCode.IsPair(code) => Pair(ResolveDigit(ColorCode.First(code)), ResolveDigit(ColorCode.Second(code))),
        _ => ResolveDigit(code),
    };

    int ResolveDigit(int digit) => digit >= ColorCode.FirstGroup ? groupColors[digit - ColorCode.FirstGroup] : digit;

    int Pair(int first, int second) => first == second ? PairWithAnother(first) : ColorCode.Pair(first, second);

    /// <summary>A palette with no other colour gives a bubble of the one.</summary>
    int PairWithAnother(int color) =>
        palette.Where(other => other != color).ToList() is { Count: > 0 } others ? ColorCode.Pair(color, Draw(others)) : color;

    T Draw<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
