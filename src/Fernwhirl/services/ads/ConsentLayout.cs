/*
 * Builds the hidden consent window under a canvas and wires it to a ConsentUI component. That
 * component sits on an object of its own beside the window, so switching the window's root off
 * does not switch it off too. Two panels of equal size share the same spot, and Build stores them
 * in the component, which shows one and hides the other. Button listeners are the component's own
 * methods, so it has to be created before any button.
 */
using System.Numerics;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;

namespace Tallowkit.CommonToolComponents;

/// <summary>Lays out the consent form and its choices panel (also the privacy-options form).</summary>
public static class ConsentLayout
{
    public static SceneObject Build(SceneObject canvas)
    {
        var atlas = canvas.Engine.Atlas;
        var ui = canvas.Engine.CreateObject("ConsentUI", canvas).AddComponent<ConsentUI>();
        var (root, panel) = AdsScene.Window(canvas, "ConsentForm", new Vector2(640, 920), new Vector2(0, 0), 0.7f);
        ui.UIObj = root.Owner;
        ui.windowAnime = AdsScene.Slide(root, panel);

        var main = UiFactory.Panel(panel.Owner, "Main", new Vector2(640, 920), Vector2.Zero);
        UiFactory.Image(main, "Shield", atlas.Get("ads/shield"), new Vector2(150, 150), new Vector2(0, 330), Color.White).RaycastTarget = false;
        AdsScene.Title(main, R3.strings.TitleConsent.key, 215, 520);
        AdsScene.Body(main, "Body", R3.strings.TxtConsentBody.key, new Vector2(540, 300), new Vector2(0, 40), 29);
        AdsScene.Pill(main, "BtnConsentAccept", R3.strings.BtnConsentAccept.key, new Vector2(0, -165), new Vector2(460, 96), true, ui.BtnConsentAccept);
        AdsScene.Pill(main, "BtnConsentReject", R3.strings.BtnConsentReject.key, new Vector2(0, -275), new Vector2(460, 96), true, ui.BtnConsentReject);
        AdsScene.Pill(main, "BtnConsentManage", R3.strings.BtnConsentManage.key, new Vector2(0, -380), new Vector2(380, 80), false, ui.BtnConsentManage);
        ui.mainPanel = main;

        var choices = UiFactory.Panel(panel.Owner, "Choices", new Vector2(640, 920), Vector2.Zero);
        UiFactory.Image(choices, "Shield", atlas.Get("ads/shield"), new Vector2(130, 130), new Vector2(0, 340), Color.White).RaycastTarget = false;
        // Left empty because ConsentUI.ShowForm writes the title each time, depending on the kind
        // of form.
        ui.choicesTitle = LevelHudLayout.Text(choices, "Title", "", 48, new Vector2(520, 64), new Vector2(0, 225));
        ui.adsToggle = Row(choices, "BtnConsentToggleAds", R3.strings.TxtConsentAds.key, 90, ui.BtnConsentToggleAds);
        ui.measureToggle = Row(choices, "BtnConsentToggleMeasure", R3.strings.TxtConsentMeasure.key, -40, ui.BtnConsentToggleMeasure);
        AdsScene.Pill(choices, "BtnConsentSave", R3.strings.BtnConsentSave.key, new Vector2(0, -250), new Vector2(420, 96), true, ui.BtnConsentSave);
        // Kept as an object so that ShowForm can show it for the privacy options and hide it for
        // the first-launch form.
        ui.choicesClose = LevelHudLayout.RoundButton(choices, DesktopKeys.CloseButton, "hud/icon/close", new Vector2(262, 400), ui.BtnConsentClose, 84).Owner;
        ui.choicesPanel = choices;
        choices.SetActive(false);
        root.Owner.SetActive(false);
        return root.Owner;
    }

    /// <summary>
    /// Builds one switch row and returns only the switch picture, whose frame ConsentUI.ShowToggles
    /// swaps. Rows at 90 and -40 lie 130 apart with slots 104 high, which leaves a gap of 26.
    /// </summary>
    private static UIImage Row(SceneObject parent, string name, string key, float y, Action onClick)
    {
        var atlas = parent.Engine.Atlas;
        UiFactory.Image(parent, name + "Slot", atlas.Get("hud/slot"), new Vector2(540, 104), new Vector2(0, y), Color.White).BorderScale = 0.6f;
        var label = UiFactory.Label(parent, name + "Label", "", "bold", 30, new Vector2(360, 80), new Vector2(-70, y), GardenColors.Cream, LabelAlign.Left);
        label.Wrap = true;
        LevelHudLayout.Localized(label, key);
        // The off frame is only a starting picture; ShowForm sets the real state before the window
        // appears.
        var toggle = UiFactory.Image(parent, name, atlas.Get("ads/toggle/off"), new Vector2(128, 72), new Vector2(190, y), Color.White);
        toggle.Owner.AddComponent<UIButton>().AddListener(onClick);
        return toggle;
    }
}
