namespace PrismDrift.Services;

/// <summary>The policy for a store that allows no video network. Its node is never switched on in this edition.</summary>
public sealed class AmazonAdManager : AdPolicy;
