using Fernwhirl.Platform;
using Tallowkit.CommonToolComponents;
using Kind = Orvane.MatchThree_Fernwhirl.MatchGardenElementsType;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The targets of the two dragged boosters, and what boosters 1 and 2 do to them: no move is spent.</summary>
public sealed partial class MatchFunction
{
    public const int Tool1Score = 10, Tool2Score = 450;

    public List<MatchGardenElements> toolSelectedList = new(9);

    public void ToolSelectedStart() => toolSelectedList.Clear();

    public void CancelToolSelected() => toolSelectedList.Clear();

    /// <summary>Plain pieces, wooden and stone boards, line and square bombs, full wreaths and ripe cherries can be picked.</summary>
    public static bool IsToolTarget(int kind) => kind is >= 0 and <= 4 or (int)Kind.WoodBoard or (int)Kind.StoneBoard
        or (int)Kind.Bomb1 or (int)Kind.Bomb2 or (int)Kind.Bomb3 or (int)Kind.Wreath3 or (int)Kind.Cherry2;

    public void ToolSelected(MatchGardenElements? selectedObj)
    {
        if (selectedObj != null && selectedObj.Owner.ActiveSelf && IsToolTarget(selectedObj.Kind)) toolSelectedList.Add(selectedObj);
    }

    public bool haveSelected() => toolSelectedList.Count > 0;

    /// <summary>Booster 1: the one picked object goes; a picked bomb goes off.</summary>
    public void Tool1Selected()
    {
        if (toolSelectedList.Count == 0) return;
        var game = GameManager.instance;
        if (game != null) game.canTap = false;
        MatchDataManager.instance?.TagScore(Tool1Score);
        var first = toolSelectedList[0];
        AniManager.instance?.SetToolPsByName(first.Owner, 1);
        AniManager.instance?.SetTextAni(first.Kind, first.Owner.Position, Tool1Score);
        destoryList.Clear();
        if (IsToolTarget(first.Kind)) destoryList.Add(first);
        if (destoryList.Count > 0)
        {
            SoundManager.instance?.PlayTool1Sound();
            DestroyToolSelectedMatchCell();
        }
        DataManager.instance?.DataUpload("Tool1");
        if (game != null) game.canTap = true;
    }

    /// <summary>Booster 2: the picked 3 by 3 block goes, except its bombs.</summary>
    public void Tool2Selected()
    {
        if (toolSelectedList.Count == 0) return;
        var game = GameManager.instance;
        if (game != null) game.canTap = false;
        MatchDataManager.instance?.TagScore(Tool2Score);
        var effect = toolSelectedList.Count > 4 ? toolSelectedList[4] : toolSelectedList[0];
        AniManager.instance?.SetToolPsByName(effect.Owner, 2);
        AniManager.instance?.SetTextAni(effect.Kind, effect.Owner.Position, Tool2Score);
        SoundManager.instance?.PlayTool2Sound();
        destoryList.Clear();
        for (var i = 0; i < toolSelectedList.Count; i++)
        {
            var p = toolSelectedList[i];
            if (p.Owner.ActiveSelf && p.Kind is >= 0 and <= 4 or (int)Kind.WoodBoard or (int)Kind.StoneBoard or (int)Kind.Wreath3 or (int)Kind.Cherry2)
                destoryList.Add(p);
        }
        if (destoryList.Count > 0)
        {
            DestroyToolSelectedMatchCell();
            SoundManager.instance?.PlayTool2Sound();
        }
        StartShake();
        DataUpload("Tool2");
        if (game != null) game.canTap = true;
    }

    /// <summary>Counts and removes every listed object still on the board, then asks for the fall.</summary>
    public void DestroyToolSelectedMatchCell()
    {
        for (var i = 0; i < destoryList.Count; i++)
        {
            var piece = destoryList[i];
            if (!piece.Owner.ActiveSelf) continue;
            MatchDataManager.instance?.Tags(piece);
            DestroyMatchCell(piece);
        }
        StartTryFallDown();
    }

    private static void DataUpload(string name) => DataManager.instance?.DataUpload(name);
}
