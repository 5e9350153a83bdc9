namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The trowel: removes one picked object.</summary>
public sealed class PointObj1 : DragBooster
{
    protected override int Tool => 1;
}
