/*
 * Builds the loading screen in code: a full-size root, then background, title, leaf, caption,
 * progress bar and percentage as its children. Build makes each widget through UiFactory, then
 * hands the ones that change during loading to the LoadingManager, which must already exist. Art
 * may be missing for the background and bar, and a flat garden colour then takes its place. The
 * root is returned still active, unlike the status screen and the toast.
 */
using System.Numerics;
using Fernwhirl.Platform;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Lays out the loading screen under a canvas and wires its widgets into the loading manager.</summary>
public static class LoadingScreenLayout
{
    public static SceneObject Build(SceneObject canvas, GardenSprites art, LoadingManager manager)
    {
        var screen = UiFactory.Fill(canvas, "LoadingScreen");
        // The full-screen picture also stops taps from reaching anything underneath while loading.
        UiFactory.FillImage(screen, "Background", art.Background, art.Background == null ? GardenColors.Sky : Color.White);

        var title = UiFactory.Label(screen, "Title", "Fernwhirl", "display", 116, new Vector2(680, 160), new Vector2(0, 260), GardenColors.Cream);
        title.OutlineWidth = 5;
        title.OutlineColor = GardenColors.Outline;
        title.ShadowOffset = 6;
        UiFactory.Image(screen, "Leaf", art.Leaf, new Vector2(72, 72), new Vector2(0, 380), Color.White);

        var loading = UiFactory.Label(screen, "LoadingText", "Loading.", "bold", 40, new Vector2(400, 60), new Vector2(0, -330), GardenColors.Cream);
        loading.OutlineWidth = 3;
        loading.OutlineColor = GardenColors.Outline;

        var bar = UiFactory.Image(screen, "Bar", art.BarBack, new Vector2(520, 44), new Vector2(0, -400), art.BarBack == null ? GardenColors.Moss : Color.White);
        bar.BorderScale = 0.9f;
        // The fill is a child of the bar, so it stretches over the bar's 520 by 44 rectangle and
        // moves with it; the slider below drives this same image.
        var fill = UiFactory.FillImage(bar.Owner, "Fill", art.BarFill, art.BarFill == null ? GardenColors.Sage : Color.White);
        fill.BorderScale = 0.9f;
        var slider = bar.Owner.AddComponent<UISlider>();
        slider.Fill = fill;

        var percent = UiFactory.Label(screen, "Percent", "0%", "display", 34, new Vector2(200, 50), new Vector2(0, -460), GardenColors.Cream);
        percent.OutlineWidth = 3;
        percent.OutlineColor = GardenColors.Outline;

        manager.UIObj = screen;
        manager.mainSlider = slider;
        // The manager takes the fill's scene object here, but the components themselves for the
        // slider and the two labels.
        manager.sliderImg = fill.Owner;
        manager.pointTxt = percent;
        manager.loadingTxt = loading;
        return screen;
    }
}
