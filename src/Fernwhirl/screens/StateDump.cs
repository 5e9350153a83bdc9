using System.Text.Json;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Writes what a player could see and what is stored, as one JSON object, for tools and tests that check a run.
/// Screens are the shown parts of the menu and level canvases; windows are the shown windows the input gate knows
/// and the shown children of the "Windows" root.
/// </summary>
public static class StateDump
{
    public static void Write(Engine engine, Utf8JsonWriter w)
    {
        w.WriteStartObject();
        WriteMembers(engine, w);
        w.WriteEndObject();
    }

    /// <summary>The same members, written into an object the caller has open (the host's snapshot).</summary>
    public static void WriteMembers(Engine engine, Utf8JsonWriter w)
    {
        var gate = UIManager.instance;
        w.WriteStartArray("screens");
        WriteShown(w, engine.Scene.FindRoot("Canvas"), windows: false);
        WriteShown(w, engine.Scene.FindRoot("LevelCanvas"), windows: false);
        WriteShown(w, engine.Scene.FindRoot("Loading"), windows: false);
        w.WriteEndArray();
        w.WriteStartArray("windows");
        WriteShown(w, engine.Scene.FindRoot("Windows"), windows: true);
        if (gate != null)
            foreach (var root in gate.windowRoots)
                if (root.ActiveInHierarchy && root.Parent?.Name != "Canvas" && root.Parent?.Name != "Windows") w.WriteStringValue(root.Name);
        w.WriteEndArray();
        var levels = LevelManager.instance;
        var data = GameDataManager.instance;
        var count = levels?.Count ?? 0;
        w.WriteNumber("catalogueSize", count);
        if (data != null)
        {
            w.WriteNumber("levelIndex", data.levelID);
            w.WriteNumber("levelRecordIndex", LevelManager.RecordIndexFor(data.levelID, count));
            WritePlayer(w, data);
        }
        Tallowkit.CommonToolComponents.AdsDump.Write(engine, w);
        BoardDump.Write(w);
    }

    /// <summary>The shown children of a canvas; on a screen canvas only the laid-out ones (not the managers kept there).</summary>
    private static void WriteShown(Utf8JsonWriter w, SceneObject? root, bool windows)
    {
        if (root == null) return;
        foreach (var child in root.Children)
            if (child.ActiveInHierarchy && (windows || child.Rect != null)) w.WriteStringValue(child.Name);
    }

    private static void WritePlayer(Utf8JsonWriter w, GameDataManager d)
    {
        w.WriteStartObject("player");
        w.WriteNumber("levelID", d.levelID);
        w.WriteNumber("coins", d.coins);
        w.WriteNumber("lives", d.lives);
        w.WriteNumber("toolcount1", d.toolcount1);
        w.WriteNumber("toolcount2", d.toolcount2);
        w.WriteNumber("toolcount3", d.toolcount3);
        w.WriteNumber("toolcount4", d.toolcount4);
        w.WriteNumber("toolUseCoins1", d.toolUseCoins1);
        w.WriteNumber("toolUseCoins2", d.toolUseCoins2);
        w.WriteNumber("toolUseCoins3", d.toolUseCoins3);
        w.WriteNumber("toolUseCoins4", d.toolUseCoins4);
        w.WriteNumber("dailyTool1", d.dailyTool1);
        w.WriteNumber("dailyTool2", d.dailyTool2);
        w.WriteNumber("dailyTool3", d.dailyTool3);
        w.WriteNumber("dailyTool4", d.dailyTool4);
        w.WriteNumber("toolDailyReflash", d.toolDailyReflash);
        w.WriteString("lastDay", d.lastDay);
        w.WriteNumber("gotGift", d.gotGift);
        w.WriteNumber("infiniteEndTime", d.infiniteEndTime);
        w.WriteNumber("infiniteRemainingSec", d.infiniteRemainingSec);
        w.WriteNumber("lifeEndTime", d.lifeEndTime);
        w.WriteNumber("lifeRemainingSec", d.lifeRemainingSec);
        w.WriteNumber("leavingTime", d.leavingTime);
        w.WriteNumber("lifeDailyReflash", d.lifeDailyReflash);
        w.WriteString("dailyRewardTime", d.dailyRewardTime);
        w.WriteNumber("dailyRewardCount", d.dailyRewardCount);
        w.WriteNumber("dailyLifeCount", d.dailyLifeCount);
        w.WriteNumber("dailyInfiniteCount", d.dailyInfiniteCount);
        w.WriteStartObject("cubeSize");
        w.WriteNumber("x", d.cubeSize.X);
        w.WriteNumber("y", d.cubeSize.Y);
        w.WriteEndObject();
        w.WriteEndObject();
    }
}
