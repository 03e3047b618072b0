using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>
/// The switches for music, sound and colour-blind mode on a card of 440 x 250, for the settings and pause popups. They are drawn
/// afresh whenever they appear.
/// </summary>
/// <param name="music">The tune that starts when music is switched on.</param>
public sealed class SettingSwitches(string music) : Component
{
    Node row = null!;
    Image bgmIcon = null!;
    Image sfxIcon = null!;
    Node colorblindessCheckbox = null!;

    /// <summary>A switch is struck through and grey when it is off.</summary>
    public static void Draw(Image icon, string sprite, bool isOn) =>
        icon.Sprite = SpriteManager.GetSprite(isOn ? sprite : sprite + "Grey");

    /// <summary>Adds a switch to the row. Its node is named for its caption.</summary>
    public Image AddSwitch(string caption, string sprite, Action onClick)
    {
        var place = row.Child("Switch").Sized(136, 96);
        place.Text(caption, Styles.Caption(22), 132).At(0, -64);
        return place.Picture(sprite).Named(caption).AsButton(onClick).Face;
    }

    protected override void Build()
    {
        Node.Picture("card_well", 440, 164).At(0, 43);
        row = Node.Row().At(0, 59);
        bgmIcon = AddSwitch("Music", "MusicButton", OnClickSettingBgm);
        sfxIcon = AddSwitch("Sound", "SoundButton", OnClickSettingSfx);
        colorblindessCheckbox = Node.Checkbox("Colour-blind mode", OnClickColorBlindness, 310).At(0, -90).Icon!.Node;
    }

    protected override void OnEnable() => SetBtn();

    void OnClickSettingBgm()
    {
        NRSound.EnableBGM = !NRSound.EnableBGM;
        Sfx.Button();
        Director.PlayBGM(music);
        SetBtn();
    }

    void OnClickSettingSfx()
    {
        NRSound.EnableSFX = !NRSound.EnableSFX;
        Sfx.Button();
        SetBtn();
    }

    void OnClickColorBlindness()
    {
        UserData.IsColorblindnessMode = Director.isColorblindnessmode = !UserData.IsColorblindnessMode;
        Sfx.Button();
        SetBtn();
    }

    void SetBtn()
    {
        Draw(bgmIcon, "MusicButton", NRSound.EnableBGM);
        Draw(sfxIcon, "SoundButton", NRSound.EnableSFX);
        colorblindessCheckbox.SetActive(Director.isColorblindnessmode);
    }
}
