using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// The settings window: sound, music, hint, reduced-motion and reminder switches kept under "Sound", "Music",
/// "Hint", "ReducedMotion" and "Notice", the language list, sharing, the privacy options (while the consent flow
/// asks for them), the remove-ads offer (while ads are not removed), and the links to our pages. The window's entries stack from the top, skipping hidden ones.
/// </summary>
public sealed class SettingManager : Component
{
    public const string SoundKey = "Sound";
    public const string MusicKey = "Music";
    public const string NoticeKey = "Notice";

    public static SettingManager? instance => SceneInstance.Of<SettingManager>();

    public SceneObject? UIObj;
    public SceneObject? ShopUI;
    public SceneObject? BtnUmp;
    public UIImage? soundBtn, musicBtn, noticeBtn, hintBtn, motionBtn;
    public SpriteFrame? soundon, soundoff, musicon, musicoff, noticeon, noticeoff, hinton, hintoff, motionon, motionoff;
    public WindowAnimeManager? windowAnime;

    /// <summary>The window's wide entries, top to bottom, and where the first one and the row after them sit.</summary>
    public List<SceneObject> entries = new();
    public float entriesTop, entriesPitch = 100f;
    public SceneObject? linkRow;

    private Action? privacyChanged;

    /// <summary>Our own pages, opened in the browser (configuration of this game; see GameLinks).</summary>
    public string homePageUrl = GameLinks.HomePage, facebookUrl = GameLinks.Facebook, twitterUrl = GameLinks.Twitter, tiktokUrl = GameLinks.Tiktok;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void OnDestroy()
    {
        if (privacyChanged != null && UmpManager.instance is { } ump) ump.PrivacyOptionsChanged -= privacyChanged;
        SceneInstance.Unregister(this);
    }

    protected override void Start()
    {
        SetSoundBtn();
        SetMusicBtn();
        SetNoticeBtn();
        SetHintBtn();
        SetMotionBtn();
        if (UmpManager.instance is { } ump)
        {
            privacyChanged = UpdateUmpBtn;
            ump.PrivacyOptionsChanged += privacyChanged;
        }
        UpdateUmpBtn();
    }

    public void UIShow()
    {
        ShowShopUI();
        UIObj?.SetActive(true);
        windowAnime?.ShowWindowAnime();
    }

    /// <summary>The remove-ads entry shows only while ads are not removed.</summary>
    public void ShowShopUI()
    {
        ShopUI?.SetActive(ADManager.instance is { AdNum: 0 } && RemoveAdsManager.instance != null);
        Arrange();
    }

    public void UIHide()
    {
        if (windowAnime != null) windowAnime.HideWindowAnime();
        else UIObj?.SetActive(false);
    }

    public void BtnClose()
    {
        UIHide();
        SoundHooks.Button();
    }

    public void BtnSound()
    {
        if (Engine.Prefs.GetInt(SoundKey, 1) == 1)
        {
            Engine.Prefs.SetInt(SoundKey, 0);
            SoundManager.instance?.Mute();
        }
        else
        {
            Engine.Prefs.SetInt(SoundKey, 1);
            SoundManager.instance?.UnMute();
        }
        SetSoundBtn();
        // After the switch, so the click is heard only when sound comes back on.
        SoundHooks.Button();
    }

    public void BtnMusic()
    {
        if (Engine.Prefs.GetInt(MusicKey, 1) == 1)
        {
            Engine.Prefs.SetInt(MusicKey, 0);
            MusicManager.instance?.Mute();
        }
        else
        {
            Engine.Prefs.SetInt(MusicKey, 1);
            MusicManager.instance?.UnMute();
        }
        SetMusicBtn();
        SoundHooks.Button();
    }

    /// <summary>Reminders on or off; switching off cancels any that are scheduled, switching on takes effect at the next pause.</summary>
    public void BtnNotice()
    {
        Engine.Prefs.SetInt(NoticeKey, Engine.Prefs.GetInt(NoticeKey, 1) == 1 ? 0 : 1);
        if (Engine.Prefs.GetInt(NoticeKey, 1) == 0) Notification.instance?.CleanNotification();
        SetNoticeBtn();
        SoundHooks.Button();
    }

    /// <summary>The idle hint on or off.</summary>
    public void BtnHint()
    {
        PlayAids.Toggle(Engine.Prefs, PlayAids.HintKey, 1);
        SetHintBtn();
        SoundHooks.Button();
    }

    /// <summary>Reduced motion on or off.</summary>
    public void BtnMotion()
    {
        PlayAids.Toggle(Engine.Prefs, PlayAids.ReducedMotionKey, 0);
        SetMotionBtn();
        SoundHooks.Button();
    }

    public void SetHintBtn() => Show(hintBtn, PlayAids.HintKey, hinton, hintoff);

    public void SetMotionBtn()
    {
        if (motionBtn != null) motionBtn.Frame = PlayAids.ReducedMotion(Engine.Prefs) ? motionoff : motionon;
    }

    public void SetSoundBtn() => Show(soundBtn, SoundKey, soundon, soundoff);

    public void SetMusicBtn() => Show(musicBtn, MusicKey, musicon, musicoff);

    public void SetNoticeBtn() => Show(noticeBtn, NoticeKey, noticeon, noticeoff);

    public void ShowUmpBtn()
    {
        BtnUmp?.SetActive(true);
        Arrange();
    }

    public void HideUmpBtn()
    {
        BtnUmp?.SetActive(false);
        Arrange();
    }

    /// <summary>Forgets the consent answer and runs the consent flow again. No button sound.</summary>
    public void OpenUmp() => UmpManager.instance?.ShowUMPRequest();

    public void OpenRemove()
    {
        RemoveAdsManager.instance?.RemoveUIShow();
        SoundHooks.Button();
    }

    /// <summary>Stacks the shown entries from the top and puts the link row under the last one.</summary>
    public void Arrange()
    {
        var y = entriesTop;
        foreach (var entry in entries)
        {
            if (!entry.ActiveSelf) continue;
            entry.LocalPosition = entry.LocalPosition with { Y = y };
            y -= entriesPitch;
        }
        if (linkRow != null) linkRow.LocalPosition = linkRow.LocalPosition with { Y = y - 15f };
    }

    private void UpdateUmpBtn()
    {
        if (UmpManager.instance?.PrivacyOptionsRequired == true) ShowUmpBtn();
        else HideUmpBtn();
    }

    /// <summary>The rate window as the menu opens it: rate on the game's page, or later.</summary>
    public void OpenRate()
    {
        RateUsManger.instance?.RateUIShow();
        SoundHooks.Button();
    }

    public void OpenTrans()
    {
        TransManager.instance?.UIShow();
        SoundHooks.Button();
    }

    public void invite()
    {
        ShareManager.instance?.ShareString();
        SoundHooks.Button();
    }

    public void HomePage() => Engine.Desktop.OpenLink(homePageUrl);

    public void Facebook()
    {
        Engine.Desktop.OpenLink(facebookUrl);
        SoundHooks.Button();
    }

    public void Twitter()
    {
        Engine.Desktop.OpenLink(twitterUrl);
        SoundHooks.Button();
    }

    public void Tiktok()
    {
        Engine.Desktop.OpenLink(tiktokUrl);
        SoundHooks.Button();
    }

    private void Show(UIImage? image, string key, SpriteFrame? on, SpriteFrame? off)
    {
        if (image != null) image.Frame = Engine.Prefs.GetInt(key, 1) == 1 ? on : off;
    }
}
