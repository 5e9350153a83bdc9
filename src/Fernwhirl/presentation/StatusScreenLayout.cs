/*
 * Builds the status screen: a title and subtitle, a card of caption and value rows, and a play
 * button. Build passes a running y offset through Row, so the order of the Row calls is the order
 * on the card. Each row's value label starts empty and is stored in the StatusScreen, which has to
 * exist beforehand. The captions are fixed English from StatusTexts, while the button's word is
 * looked up by key.
 */
using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Lays out the status screen (hidden until start-up ends) and wires its labels into the screen.</summary>
public static class StatusScreenLayout
{
    private const float RowHeight = 74f;
    private const float RowWidth = 560f;

    public static SceneObject Build(SceneObject canvas, GardenSprites art, StatusScreen status)
    {
        var screen = UiFactory.Fill(canvas, "StatusScreen");
        UiFactory.FillImage(screen, "Background", art.Background, art.Background == null ? GardenColors.Sky : Color.White);

        var title = UiFactory.Label(screen, "Title", StatusTexts.Title, "display", 104, new Vector2(680, 140), new Vector2(0, 470), GardenColors.Cream);
        title.OutlineWidth = 5;
        title.OutlineColor = GardenColors.Outline;
        title.ShadowOffset = 6;
        var subtitle = UiFactory.Label(screen, "Subtitle", StatusTexts.Subtitle, "bold", 36, new Vector2(600, 50), new Vector2(0, 385), GardenColors.Cream);
        subtitle.OutlineWidth = 2;
        subtitle.OutlineColor = GardenColors.Outline;

        var card = UiFactory.Image(screen, "Card", art.Panel, new Vector2(640, 720), new Vector2(0, -20), art.Panel == null ? GardenColors.Cream : Color.White);
        // Offsets are measured from the card's centre. Eight rows, 78 apart, run from 290 down to
        // -256; with half a row of 37 added, they span 327 to -293 and fit the card's half height
        // of 360. Another row would reach -371 and stick out.
        var y = 290f;
        status.levelTxt = Row(card.Owner, "Level", StatusTexts.NextLevel, ref y, emphasised: true);
        status.coinsTxt = Row(card.Owner, "Coins", StatusTexts.Coins, ref y);
        status.livesTxt = Row(card.Owner, "Lives", StatusTexts.Lives, ref y);
        // The four passes need four entries in both BoosterNames and boosterTxt; a shorter array
        // throws here. Object names count from 1, so index 0 becomes "Booster1".
        for (var i = 0; i < 4; i++)
            status.boosterTxt[i] = Row(card.Owner, "Booster" + (i + 1), StatusTexts.BoosterNames[i], ref y);
        status.catalogueTxt = Row(card.Owner, "Catalogue", StatusTexts.Catalogue, ref y);

        // Play carries the player into the level they are on; its word follows the chosen language.
        var play = UiFactory.Image(screen, "BtnPlay", art.BarFill, new Vector2(360, 110), new Vector2(0, -470), art.BarFill == null ? GardenColors.Sage : Color.White);
        var button = play.Owner.AddComponent<UIButton>();
        button.AddListener(status.BtnPlay);
        var word = UiFactory.Label(play.Owner, "Label", "", "display", 52, new Vector2(360, 110), Vector2.Zero, GardenColors.Cream);
        word.OutlineWidth = 3;
        word.OutlineColor = GardenColors.Outline;
        var localized = word.Owner.AddComponent<LocalizedString>();
        // The key is taken from the member's name, so renaming BtnStart also changes which text is
        // looked up. The label itself starts empty because LocalizedString supplies the word.
        localized.key = nameof(R3.strings.BtnStart);
        localized.label = word;

        // Hidden only after everything is built and wired; the screen stays invisible until
        // something activates the returned root.
        screen.SetActive(false);
        status.UIObj = screen;
        return screen;
    }

    private static UILabel Row(SceneObject card, string name, string caption, ref float y, bool emphasised = false)
    {
        var row = UiFactory.Panel(card, name, new Vector2(RowWidth, RowHeight), new Vector2(0, y));
        // Moves the caller's offset on by 78, the row height plus a gap of 4, so the next call
        // lands below this one.
        y -= RowHeight + 4f;
        UiFactory.Label(row, "Caption", caption, "bold", 32, new Vector2(RowWidth, RowHeight), Vector2.Zero, GardenColors.Sage, LabelAlign.Left);
        // Caption and value share the full row rectangle and stay apart only by left and right
        // alignment, so a long value can run into its caption.
        return UiFactory.Label(row, "Value", "", emphasised ? "display" : "bold", emphasised ? 40 : 32,
            new Vector2(RowWidth, RowHeight), Vector2.Zero, GardenColors.Moss, LabelAlign.Right);
    }
}
