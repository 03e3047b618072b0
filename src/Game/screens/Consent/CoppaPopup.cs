/*
 * Builds a keypad whose digit and delete keys all go through SetAge, which keeps the number, its
 * label and the look of OK in step. SetAge writes to controls that Layout creates, so Layout must
 * run before OnWillEnter. OK stores the age, then the inherited OnClickAccept records consent and
 * hides the popup.
 */
using System.Globalization;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>Takes the player's age on a keypad, and with it their consent.</summary>
public sealed class CoppaPopup : ConsentPopup
{
    const int OldestAge = 99;

    Label ageText = null!;
    ThemeButton confirm = null!;

    /// <summary>As typed so far; 0 is nothing.</summary>
    int age;

    public override void OnWillEnter(object? param)
    {
        SetAge(0);
        base.OnWillEnter(param);
    }

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("Your Age", 850, onClose: null);
        panel.Text("How old are you?", Styles.Brown(32)).At(0, 314);
        ageText = panel.Picture("card_well", 220, 92).At(0, 232).Node.Text("", Styles.Gold(64)).At(0, 2);

        for (int i = 0; i < 9; i++)
            DigitKey(i + 1, i % 3, i / 3);
        DigitKey(0, 1, 3);
        Place(panel.IconButton("glyph_backspace", ButtonLook.Red, OnClickDelete, 92).Sized(132, 92), 0, 3);
        confirm = Place(panel.TextButton("OK", ButtonLook.Grey, OnClickConfirm, 132, 92), 2, 3);
        panel.PrivacyButton(320).At(0, -326);

        void DigitKey(int digit, int column, int row) =>
            Place(panel.TextButton(Digits(digit), ButtonLook.Blue, () => OnClickNumber(digit), 132, 92), column, row);

        // Column 1 is centred and rows run downwards, so OK at column 2, row 3 lands at (142,
        // -196).
        static ThemeButton Place(ThemeButton key, int column, int row) => key.At((column - 1) * 142, 116 - row * 104);
    }

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    void SetAge(int newAge)
    {
        age = newAge;
        ageText.Text = age == 0 ? "" : Digits(age);
        confirm.SetLook(age == 0 ? ButtonLook.Grey : ButtonLook.Green);
        confirm.Node.Get<ButtonScaleUpDown>()!.Enabled = age != 0;
    }

    void OnClickNumber(int digit)
    {
        Sfx.Button();
        // After 9, another 9 gives 99; a third digit would make at least 990 and is ignored. A
        // leading 0 leaves the entry empty.
        if (age * 10 + digit is <= OldestAge and var typed)
            SetAge(typed);
    }

    void OnClickDelete()
    {
        Sfx.Button();
        // Integer division drops the last digit: 42 becomes 4, then 0, which blanks the label.
        SetAge(age / 10);
    }

    void OnClickConfirm()
    {
        if (age == 0)
            return;
        UserData.Age = age;
        OnClickAccept();
    }
}
