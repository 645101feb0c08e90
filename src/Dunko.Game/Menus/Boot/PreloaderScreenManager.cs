namespace Dunko.Game.Menus;

/// <summary>The first screen: the studio's logo, then an egg that bursts open on the title.</summary>
public sealed class PreloaderScreenManager : ScreenManager
{
    private const float SecondsBeforeLogo = 2;
    private const float SecondsBetweenIcons = 0.05f;

    public Animator anticipationAnimator = null!;
    public Animator explosionAnimator = null!;
    public GameObject loadingImgGObj = null!;
    public GameObject nubes = null!;
    public string tovlarLogoURL = "tovlar_logo.mp4";
    public Color videoCameraColor;
    public Animator[] secretsAnimator = [];
    public GameObject secretsParent = null!;

    public override void OnScreenReady()
    {
        base.OnScreenReady();
        screenReady = true;
        RemoveInputListeners();
        After(SecondsBeforeLogo, StartScreen);
    }

    public override void AnimationComplete(string animationName)
    {
        switch (animationName)
        {
            case "preloader":
                anticipationAnimator.GameObject.SetActive(true);
                SoundManager.Play(s => s.SFX_SHINE);
                break;
            case "anticipation":
                explosionAnimator.Show("esplosion");
                break;
            case "explosion_enter":
                FlowManager.instance.loadMultipleScenes!.GoToScreen(SceneNames.Splash, true);
                break;
        }
    }

    public void StartScreen()
    {
        loadingImgGObj.Destroy();
        ShowTovlarLogo();
    }

    public void ShowTovlarLogo()
    {
        VideoUtils.Instance.cameraColor = videoCameraColor;
        VideoUtils.Instance.OnVideoCompleteEvent = EndScreen;
        VideoUtils.Instance.PlayVideo(tovlarLogoURL);
    }

    public void EndScreen()
    {
        MenuServices.EnsureSoundManager();
        secretsParent.SetActive(true);
        StartTask(FadeIcons());
    }

    protected override void OnStart()
    {
        if (FlowManager.instance.Exists())
            FlowManager.instance.screenManager = this;
        LanguageLoader.loadSelectedLanguage();

        // Faults are reported all the same.
        Log.Info("[DUNKO] Console logs are disabled. To enable, rebuild using SHOW_LOGS variable");
#if !SHOW_LOGS
        Log.Enabled = false;
#endif
    }

    private IEnumerator<Wait> FadeIcons()
    {
        for (var i = secretsAnimator.Length - 1; i >= 0; i--)
        {
            secretsAnimator[i].Play("secret_fade_hud");
            yield return Wait.Seconds(SecondsBetweenIcons);
        }

        secretsParent.Destroy();
        nubes.SetActive(true);
    }
}
