/*
 * Notes each address in order instead of opening it.
 */
using PrismDrift.Platform;

namespace PrismDrift.Playtest;

public sealed class RecordingLinks : ILinks
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);
}
