using System.CommandLine;
using System.CommandLine.Parsing;

namespace PrismDrift.Desktop;

/// <summary>
/// Checks of a switch's value that are made as the command line is read, so that a value out of bounds is refused as any
/// other misuse of a switch is.
/// </summary>
public static class Switches
{
    /// <summary>Refuses a value of the option for which <paramref name="findFault"/> answers a fault.</summary>
    public static Option<T> Refusing<T>(this Option<T> option, Func<T, string?> findFault)
    {
        option.Validators.Add(given =>
        {
            if (given.TryGetValue(option, out var value) && findFault(value) is { } fault)
                given.AddError(fault);
        });
        return option;
    }

    /// <summary>Refuses an empty path, which names no file and no folder.</summary>
    public static Option<T> RefusingAnEmptyPath<T>(this Option<T> option)
    {
        option.Validators.Add(given =>
        {
            if (given.Tokens.Any(token => token.Value.Length == 0))
                given.AddError($"{option.Name} needs a path, and was given an empty one.");
        });
        return option;
    }

    /// <summary>
    /// The option's value, when it could be read. One that could not has its own error from the parser already; asking
    /// for it would throw instead. A command's own checks come before the parser fills in the options not given, so
    /// those are given their defaults here.
    /// </summary>
    public static bool TryGetValue<T>(this SymbolResult given, Option<T> option, out T value)
    {
        try
        {
            value = given.GetResult(option) == null && option.HasDefaultValue
                ? (T)option.GetDefaultValue()!
                : given.GetValue(option)!;
            return true;
        }
        catch (InvalidOperationException)
        {
            value = default!;
            return false;
        }
    }
}
