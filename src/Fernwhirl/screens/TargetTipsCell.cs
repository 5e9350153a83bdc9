using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>One goal of the goal-tips window: its icon and how many to clear.</summary>
public sealed class TargetTipsCell : Component
{
    public UILabel? targetNum;

    public void InitTagCell(int Count)
    {
        Owner.SetActive(Count != 0);
        if (Count != 0 && targetNum != null) targetNum.Text = NumberText.Of(Count);
    }
}
