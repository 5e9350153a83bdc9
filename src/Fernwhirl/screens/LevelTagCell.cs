/*
 * InitTagCell sets a cell up for a level and TagUpdate then feeds it new counts. A count of 0 runs
 * PlayDone, which shrinks the number and, through doneTick, calls ShowTick to swap it for the
 * tick. The active flag of the number's object doubles as the "not done yet" state: ShowTick
 * clears it and InitTagCell sets it again. The animations share the scales of the same three
 * objects, so running tweens are killed before a new show or done animation starts.
 */
using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>One goal counter of the top bar: its icon, the count still to clear, and a tick once it reaches 0.</summary>
public sealed class LevelTagCell : Component
{
    public SceneObject? IconImg;
    public SceneObject? tagDoneImg;
    public UILabel? tagTexts;

    /// <summary>
    /// Made once in Awake so that PlayDone can pass it without building a new delegate; PlayDone
    /// relies on Awake having run.
    /// </summary>
    private Action? doneTick;

    protected override void Awake() => doneTick = ShowTick;

    /// <summary>0 hides the cell; any other count shows it with that number and plays the show animation.</summary>
    public void InitTagCell(int tagCount)
    {
        if (tagCount == 0)
        {
            StopTweens();
            Owner.SetActive(false);
            return;
        }
        Owner.SetActive(true);
        tagDoneImg?.SetActive(false);
        if (tagTexts != null)
        {
            // ShowTick may have hidden the number in an earlier level. Without this, TagUpdate
            // would also take the goal as already done and ignore its 0.
            tagTexts.Owner.SetActive(true);
            tagTexts.Text = NumberText.Of(tagCount);
        }
        PlayShow();
    }

    /// <summary>Writes a new count; reaching 0 plays the done animation once.</summary>
    public void TagUpdate(int tagCount)
    {
        if (!Owner.ActiveSelf || tagTexts == null) return;
        if (tagCount != 0)
        {
            tagTexts.Text = NumberText.Of(tagCount);
            return;
        }
        // A hidden number means the tick is already out. For counts 2, 0 and a later 0, the last
        // call ends here and the tick is not replayed.
        if (!tagTexts.Owner.ActiveSelf) return;
        tagTexts.Text = NumberText.Of(0);
        PlayDone();
    }

    /// <summary>
    /// The parts start at scale 0 and pop up in turn: the icon takes 0.15 + 0.3 + 0.3 = 0.75 s,
    /// then the number 0.3 + 0.3 + 1 = 1.6 s. The tick's scale is reset too, although it stays
    /// hidden.
    /// </summary>
    private void PlayShow()
    {
        StopTweens();
        SetScale(IconImg, 0f);
        SetScale(tagDoneImg, 0f);
        SetScale(tagTexts?.Owner, 0f);
        if (IconImg == null || tagTexts == null) return;
        var text = tagTexts.Owner;
        Tweens.ScaleTo(IconImg, 1.5f, 0.15f)
            .Then(Tweens.ScaleTo(IconImg, 0.8f, 0.3f))
            .Then(Tweens.ScaleTo(IconImg, 1f, 0.3f))
            .Then(Tweens.ScaleTo(text, 1.2f, 0.3f))
            .Then(Tweens.ScaleTo(text, 0.8f, 0.3f))
            .Then(Tweens.ScaleTo(text, 1f, 1f));
    }

    private void PlayDone()
    {
        if (tagTexts == null) return;
        // A 0 can arrive while PlayShow is still scaling the number, and two tweens would then
        // pull at one scale.
        Tweens.Kill(tagTexts.Owner);
        Tweens.ScaleTo(tagTexts.Owner, 0f, 0.3f).OnComplete(doneTick!);
    }

    private void ShowTick()
    {
        tagTexts?.Owner.SetActive(false);
        if (tagDoneImg == null) return;
        tagDoneImg.SetActive(true);
        tagDoneImg.LocalScale = Vector2.Zero;
        Tweens.ScaleTo(tagDoneImg, 1.5f, 0.15f)
            .Then(Tweens.ScaleTo(tagDoneImg, 0.8f, 0.3f))
            .Then(Tweens.ScaleTo(tagDoneImg, 1f, 0.3f));
    }

    /// <summary>
    /// Covers a cell that is switched off by other means than InitTagCell, such as when a parent is
    /// hidden.
    /// </summary>
    protected override void OnDisable() => StopTweens();

    /// <summary>
    /// Kills by object, because the show chain runs over both the icon and the number.
    /// </summary>
    private void StopTweens()
    {
        if (IconImg != null) Tweens.Kill(IconImg);
        if (tagDoneImg != null) Tweens.Kill(tagDoneImg);
        if (tagTexts != null) Tweens.Kill(tagTexts.Owner);
    }

    private static void SetScale(SceneObject? o, float s)
    {
        if (o != null) o.LocalScale = new Vector2(s);
    }
}
