namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The seed burst: removes the 3 by 3 block around the picked object, bombs excepted.</summary>
public sealed class PointObj2 : DragBooster
{
    protected override int Tool => 2;
}
