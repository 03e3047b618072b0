namespace Norvo;

public sealed partial class NRSound
{
    // A track is on record only while its source holds it and it is not on its way out.
    readonly Dictionary<string, AudioSource> bgmDict = [];

    /// <summary>Switching it off fades the music out; switching it on starts nothing.</summary>
    public static bool EnableBGM
    {
        get => Instance.enableBGM;
        set
        {
            Instance.enableBGM = value;
            if (!value)
                StopBGM();
            StoreSwitch(MusicKey, value);
        }
    }

    /// <summary>Starts music. Null when music is off.</summary>
    public static AudioSource? PlayBGM(string clipName, float volume = 1, bool loop = true) =>
        Instance._PlayBGM(clipName, volume, loop);

    public static bool IsPlayingBGM(string clipName) => Instance.bgmDict.GetValueOrDefault(clipName)?.IsPlaying == true;

    public static void StopBGM(bool withFade = true)
    {
        foreach (string clipName in Instance.bgmDict.Keys.ToList())
            StopBGM(clipName, withFade);
    }

    public static void StopBGM(string clipName, bool withFade = true)
    {
        if (!Instance.bgmDict.Remove(clipName, out var source))
            return;
        if (withFade)
            Fade(source, 0).Then(source.Stop);
        else
            source.Stop();
    }

    AudioSource? _PlayBGM(string clipName, float volume, bool loop)
    {
        if (!enableBGM)
            return null;
        var source = _Play(clipName, volume, loop);
        if (!IsPlayingBGM(clipName))
            bgmDict[clipName] = source;
        return source;
    }

    void ForgetMusicOn(AudioSource source)
    {
        if (source.Clip is { } clip && bgmDict.GetValueOrDefault(clip.Name) == source)
            bgmDict.Remove(clip.Name);
    }
}
