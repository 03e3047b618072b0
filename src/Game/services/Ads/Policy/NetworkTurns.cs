namespace PrismDrift.Services;

enum AdNetwork
{
    MobileAds,
    Video,
}

/// <summary>A shuffled round of turns, in which each network has as many as its weight. Empty until first shuffled.</summary>
sealed class NetworkTurns
{
    public const int DefaultAdmobRate = 7;
    public const int DefaultVideoNetworkRate = 3;

    int admobRate = DefaultAdmobRate;
    int videoNetworkRate = DefaultVideoNetworkRate;
    AdNetwork[] turns = [];
    int index;

    public AdNetwork? Current => turns.Length > 0 ? turns[index] : null;

    public void SetRates(int admob, int videoNetwork)
    {
        (admobRate, videoNetworkRate) = (Math.Max(admob, 0), Math.Max(videoNetwork, 0));
        Shuffle();
    }

    public void Shuffle()
    {
        turns = [.. Enumerable.Repeat(AdNetwork.MobileAds, admobRate), .. Enumerable.Repeat(AdNetwork.Video, videoNetworkRate)];

        // The rates arrive whenever the network answers, which must not change the bubbles that the player is dealt.
        var random = Stage.Current.DecorRandom;
        for (int i = 0; i < turns.Length; i++)
        {
            int j = random.Next(turns.Length);
            (turns[i], turns[j]) = (turns[j], turns[i]);
        }

        MoveTo(index);
    }

    public void Advance() => MoveTo(index + 1);

    void MoveTo(int position) => index = turns.Length > 0 ? position % turns.Length : 0;
}
