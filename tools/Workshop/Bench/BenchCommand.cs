using System.CommandLine;
using Spectre.Console;

namespace PrismDrift.Workshop;

/// <summary>One line of the bench's table. The figure must stay at or under <paramref name="Limit"/>.</summary>
sealed record Result(string Name, double Value, string Unit, double Limit);

static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures speed and memory; fails when a target is missed.");
        command.SetAction(_ => Print([.. PlayLogTrial.Run()]));
        return command;
    }

    static int Print(List<Result> figures)
    {
        var table = new Table().Border(TableBorder.Markdown).AddColumns("Figure", "Measured", "Target");
        foreach (var (name, value, unit, limit) in figures)
            table.AddRow(name, Amount(value, unit), Amount(limit, unit));
        AnsiConsole.Write(table);
        return figures.Exists(figure => figure.Value > figure.Limit) ? 1 : 0;
    }

    static string Amount(double value, string unit) => FormattableString.Invariant($"{value:0.##} {unit}");
}
