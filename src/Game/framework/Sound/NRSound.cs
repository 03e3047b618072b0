/*
 * Plays effects and music through one shared pool of audio sources. The static methods go to the
 * stage's Instance; an effect passes the checks of _PlaySFX, and then _Play takes an idle source,
 * clears what its last use left behind, and starts the clip. Music uses the same _Play and is
 * recorded by name in bgmDict besides. Sources are found again by the name of the clip they hold,
 * and the switches are read from the preferences when the instance is made.
 */
namespace Norvo;

/// <summary>Plays every sound of the game by clip name, and keeps the player's two switches.</summary>
public sealed partial class NRSound
{
    const string clipPath = "Sounds";
    const string MusicKey = "Sound.EnableBGM";
    const string EffectsKey = "Sound.EnableSFX";
    const int MostCopiesOfAnEffect = 6;
    const float FadeSeconds = 0.3f;

    readonly List<AudioSource> players = [];
    readonly Dictionary<string, AudioClip?> clipDict = [];
    /// <summary>
    /// On by default: a missing value, or one other than 0 and 1, reads as 1.
    /// </summary>
    bool enableBGM = StoredValue.Int(MusicKey, 1, StoredValue.IsSwitch) == 1;
    bool enableSFX = StoredValue.Int(EffectsKey, 1, StoredValue.IsSwitch) == 1;

    public static NRSound Instance => Stage.Current.State<NRSound>();

    /// <summary>Effects that are sounding when this goes off play on.</summary>
    public static bool EnableSFX
    {
        get => Instance.enableSFX;
        set => StoreSwitch(EffectsKey, Instance.enableSFX = value);
    }

    Node Parent => field ??= new Node("NRSound") { SurvivesScenes = true };

    public static void PrevLoadClip(string[] clipNames) => Array.ForEach(clipNames, name => Instance.GetClip(name));

    /// <summary>Plays an effect. Null when effects are off or too many copies of it are sounding.</summary>
    public static AudioSource? Play(string clipName, float volume = 1, bool loop = false) =>
        Instance._PlaySFX(clipName, volume, loop);

    /// <summary>Asks only the first source that holds the clip.</summary>
    public static bool IsPlayingSFX(string clipName) => Instance.Holding(clipName).FirstOrDefault()?.IsPlaying == true;

    /// <summary>
    /// Goes by clip name alone, so it stops every copy at once, and music of that name as well,
    /// without a fade.
    /// </summary>
    public static void Stop(string clipName)
    {
        foreach (var source in Instance.Holding(clipName))
            source.Stop();
    }

    public static void ChangeVolume(string clipName, float volume, bool withFade = true)
    {
        foreach (var source in Instance.Holding(clipName))
        {
            if (withFade)
                Fade(source, volume);
            else
                source.Volume = volume;
        }
    }

    public static void Save()
    {
        StoreSwitch("NORVO_SOUND_BGM", EnableBGM);
        StoreSwitch("NORVO_SOUND_SFX", EnableSFX);
    }

    static void StoreSwitch(string key, bool isOn)
    {
        Runtime.Prefs.SetInt(key, isOn ? 1 : 0);
        Runtime.Prefs.Save();
    }

    static Tween Fade(AudioSource source, float volume) =>
        source.TweenValue(source.Volume, volume, FadeSeconds, value => source.Volume = value).InRealTime();

    /// <summary>
    /// With five copies sounding a sixth still starts; with six the call answers null and takes no
    /// source.
    /// </summary>
    AudioSource? _PlaySFX(string clipName, float volume, bool loop) =>
        enableSFX && GetPlayingCount(clipName) < MostCopiesOfAnEffect ? _Play(clipName, volume, loop) : null;

    AudioSource _Play(string clipName, float volume, bool loop)
    {
        var source = GetPlayer();

        // Neither a fade nor a music record of the source's last use may touch this one.
        source.KillTweens();
        // Must run before the clip is replaced, because it finds the music record by the name of
        // the clip that the source still holds. A later StopBGM for the old track would otherwise
        // stop the new sound.
        ForgetMusicOn(source);
        (source.Clip, source.Volume, source.Loop) = (GetClip(clipName), volume, loop);
        source.Play();
        return source;
    }

    /// <summary>
    /// A source keeps its clip after the sound ends, so idle sources are found too until they are
    /// reused; GetPlayingCount therefore also asks IsPlaying.
    /// </summary>
    IEnumerable<AudioSource> Holding(string clipName) => players.Where(source => source.Clip?.Name == clipName);

    int GetPlayingCount(string clipName) => Holding(clipName).Count(source => source.IsPlaying);

    AudioSource GetPlayer()
    {
        // The pool grows only when all sources are busy, so its size is the largest number that
        // had to sound at once.
        if (players.Find(source => !source.IsPlaying) is { } idle)
            return idle;
        players.Add(Parent.Child("Player").Add<AudioSource>());
        return players[^1];
    }

    AudioClip? GetClip(string clipName)
    {
        // A clip that was not found is stored as null, so the assets are searched once for each
        // name, while the log line below comes with each request.
        if (!clipDict.TryGetValue(clipName, out var clip))
            clipDict[clipName] = clip = Stage.Current.Assets.FindClip(clipPath + "/" + clipName);
        if (clip == null)
            Log.Info("null : " + clipName);
        return clip;
    }
}
