namespace PrismDrift.Platform;

/// <summary>A class or an object on the far side of the <see cref="DeviceBridge"/>, whose members are reached by name.</summary>
public sealed class BridgeObject
{
    readonly Dictionary<string, Func<object?[], object?>> members = [];

    /// <summary>Calls a method, or reads a field.</summary>
    public object? Call(string member, params object?[] arguments) =>
        members.TryGetValue(member, out var method)
            ? method(arguments)
            : throw new MissingMemberException($"No member {member}.");

    /// <summary>The same, for a member that must answer.</summary>
    public T Get<T>(string member, params object?[] arguments) =>
        Call(member, arguments) is T answer ? answer : throw new InvalidOperationException($"{member} gave no {typeof(T).Name}.");

    internal BridgeObject With(string member, Func<object?[], object?> method)
    {
        members[member] = method;
        return this;
    }

    internal static BridgeObject Of(string member, Func<object?[], object?> method) => new BridgeObject().With(member, method);
}
