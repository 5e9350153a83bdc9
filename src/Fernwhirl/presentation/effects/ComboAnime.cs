/*
 * Sounds and displays a chain count of two or more, built from one picture per digit value in each
 * of three places. A call on a hidden counter starts a tween chain of about 3.55 seconds that ends
 * by hiding it. Calls made while it is showing replay the sound and swap the digits but do not
 * prolong the display.
 */
using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The combo counter: pops up on a chain of two or more, shows up to three digits, and shrinks away.</summary>
public sealed class ComboAnime : Component
{
    public SceneObject? ComboObj;
    public SceneObject? NumObj1, NumObj2, NumObj3;
    public List<SceneObject> Nums1 = new(), Nums2 = new(), Nums3 = new();
    public int comboCount;

    private Action? hide;

    protected override void Awake() => hide = () => ComboObj?.SetActive(false);

    public void ShowComboAnime(int number)
    {
        comboCount = number;
        if (comboCount < 2) return;
        SoundHooks.Combo();
        var obj = ComboObj ?? Owner;
        if (!obj.ActiveSelf)
        {
            obj.SetActive(true);
            Tweens.Kill(obj);
            obj.LocalScale = Vector2.One;
            Tweens.ScaleTo(obj, 0.9f, 0.15f)
                .Then(Tweens.ScaleTo(obj, 1.3f, 0.15f))
                .Then(Tweens.ScaleTo(obj, 0.8f, 0.1f))
                .Then(Tweens.ScaleTo(obj, 1f, 3f))
                .Then(Tweens.ScaleTo(obj, 0f, 0.15f).OnComplete(hide!));
        }
        SetDigits();
    }

    /// <summary>Width of the display for the current count: wider for each extra digit.</summary>
    public float DisplayWidth => comboCount >= 100 ? 436f : comboCount > 9 ? 376f : 316f;

    protected override void OnDisable() => Tweens.Kill(ComboObj ?? Owner);

    /// <summary>
    /// Remainders keep each index within 0-9: 105 gives 1, 0 and 5, while 1234 would show as 234.
    /// </summary>
    private void SetDigits()
    {
        NumObj1?.SetActive(comboCount >= 100);
        NumObj2?.SetActive(comboCount > 9);
        NumObj3?.SetActive(true);
        if ((ComboObj ?? Owner).Rect is { } rect) rect.Size = new Vector2(DisplayWidth, rect.Size.Y);
        ShowDigit(Nums1, comboCount / 100 % 10);
        ShowDigit(Nums2, comboCount / 10 % 10);
        ShowDigit(Nums3, comboCount % 10);
    }

    /// <summary>
    /// The list position is the digit value, so a digit without a picture leaves its place blank.
    /// </summary>
    private static void ShowDigit(List<SceneObject> pictures, int digit)
    {
        for (var i = 0; i < pictures.Count; i++) pictures[i].SetActive(i == digit);
    }
}
