using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// The settings window: sound, music and reminder switches kept under "Sound", "Music" and "Notice", the language
/// list, sharing, and the links to our pages. The entries whose windows are not built yet (privacy options,
/// rating, the remove-ads offer) are not in the window; their fields stay empty until they are.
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
    public UIImage? soundBtn, musicBtn, noticeBtn;
    public SpriteFrame? soundon, soundoff, musicon, musicoff, noticeon, noticeoff;
    public WindowAnimeManager? windowAnime;

    /// <summary>Our own pages, opened in the browser (configuration of this game; see GameLinks).</summary>
    public string homePageUrl = GameLinks.HomePage, facebookUrl = GameLinks.Facebook, twitterUrl = GameLinks.Twitter, tiktokUrl = GameLinks.Tiktok;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void OnDestroy() => SceneInstance.Unregister(this);

    protected override void Start()
    {
        SetSoundBtn();
        SetMusicBtn();
        SetNoticeBtn();
    }

    public void UIShow()
    {
        ShowShopUI();
        UIObj?.SetActive(true);
        windowAnime?.ShowWindowAnime();
    }

    /// <summary>The remove-ads entry would show only while ads are not removed; with no offer built there is none.</summary>
    public void ShowShopUI() => ShopUI?.SetActive(false);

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

    /// <summary>Reminders on or off; no reminders are scheduled yet, so switching off has none to cancel.</summary>
    public void BtnNotice()
    {
        Engine.Prefs.SetInt(NoticeKey, Engine.Prefs.GetInt(NoticeKey, 1) == 1 ? 0 : 1);
        SetNoticeBtn();
    }

    public void SetSoundBtn() => Show(soundBtn, SoundKey, soundon, soundoff);

    public void SetMusicBtn() => Show(musicBtn, MusicKey, musicon, musicoff);

    public void SetNoticeBtn() => Show(noticeBtn, NoticeKey, noticeon, noticeoff);

    public void ShowUmpBtn() => BtnUmp?.SetActive(true);

    public void HideUmpBtn() => BtnUmp?.SetActive(false);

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
