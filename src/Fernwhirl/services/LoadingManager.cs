using System.Collections;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// The loading screen: a progress bar that counts up towards each start-up step's target, a "Loading" text whose
/// dots cycle, and an analytics event per step. It hides at 100 percent, or 3 seconds after start-up at the latest.
/// </summary>
public sealed class LoadingManager : Component
{
    public const string FirstLoadKey = "firstLoad";

    public static LoadingManager? instance => SceneInstance.Of<LoadingManager>();

    public SceneObject? UIObj;
    public UISlider? mainSlider;
    public SceneObject? sliderImg;
    public UILabel? pointTxt;
    public UILabel? loadingTxt;

    public int startPoint;
    public int loadedPoint;
    public int endPoint;
    public int addPoint;
    public int loadCount;
    public bool firstLoad;

    private Routine? barRoutine;

    // The texts are made once per language, so the dots and the count build no string while they move.
    private readonly string[] percentTexts = new string[101];
    private readonly string[] dotTexts = new string[3];
    private Language? textsLanguage;

    public bool IsShowing => UIObj?.ActiveSelf == true;

    protected override void Awake() => SceneInstance.Register(this);

    public void InitLoading()
    {
        UIObj?.SetActive(true);
        startPoint = loadedPoint = endPoint = addPoint = 0;
        SetBar(0);
        loadCount = 0;
        firstLoad = Engine.Prefs.GetInt(FirstLoadKey, 0) == 0;
        StartRoutine(Dots());
    }

    /// <summary>Makes num the bar's new target, cutting short the count towards the previous one.</summary>
    public void ShowLoadingByNum(int num)
    {
        StopRoutine(barRoutine);
        startPoint = endPoint;
        addPoint = num - endPoint;
        endPoint = num;
        barRoutine = StartRoutine(BarSteps());
        DataManager.instance?.DataUpload((firstLoad ? "firstLoad" : "loading") + num);
    }

    public void Add() => ShowLoadingByNum(endPoint + 20);

    public void UIHide() => UIObj?.SetActive(false);

    public void AutoHideLoading() => StartRoutine(IEUIHide());

    public IEnumerator IEUIHide()
    {
        if (!IsShowing) yield break;
        yield return Wait.Seconds(3f);
        UIHide();
    }

    private IEnumerator BarSteps()
    {
        while (true)
        {
            BarStep();
            if (addPoint == 0 || loadedPoint >= endPoint) yield break;
            yield return Wait.Seconds(0.05f);
        }
    }

    private void BarStep()
    {
        if (loadedPoint < startPoint) loadedPoint = startPoint;
        loadedPoint++;
        addPoint--;
        SetBar(loadedPoint);
        if (loadedPoint != 100) return;
        UIHide();
        if (firstLoad) Engine.Prefs.SetInt(FirstLoadKey, 1);
    }

    private void SetBar(int percent)
    {
        if (mainSlider != null) mainSlider.Value = percent / 100f;
        if (pointTxt != null) pointTxt.Text = Texts().percent[Math.Clamp(percent, 0, 100)];
        sliderImg?.SetActive(percent > 0);
    }

    private IEnumerator Dots()
    {
        while (IsShowing)
        {
            loadCount++;
            if (loadingTxt != null)
                loadingTxt.Text = Texts().dots[loadCount % 3];
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>The count and the dotted word in the language shown, made again only after a language change.</summary>
    private (string[] percent, string[] dots) Texts()
    {
        var language = ZeliLocalization.CurrentLanguage;
        if (textsLanguage == language) return (percentTexts, dotTexts);
        textsLanguage = language;
        var word = (string?)R3.strings.TxtLoading ?? "Loading";
        for (var i = 0; i < dotTexts.Length; i++) dotTexts[i] = word + new string('.', i + 1);
        for (var i = 0; i < percentTexts.Length; i++) percentTexts[i] = R3.strings.TxtLoadingPercent.Format(i) ?? i + "%";
        return (percentTexts, dotTexts);
    }
}
