/*
 * Runs one coroutine: it waits Duration seconds and a frame, loads NextScene beside the running
 * one, refreshes the bar and percentage each frame until the load is done, then unloads its own
 * scene.
 */
namespace Dunko.Game.Menus;

/// <summary>A plain loading screen: waits, then loads the next scene and takes its own away.</summary>
public sealed class PreloaderManager : ScreenManager
{
    private const int ScenesToCountBy = 3;
    private const float ShareOfOneScene = 0.07f;

    public float Duration;
    public string NextScene = "";
    public Image? loadingBar;
    public Text? percentageTxt;

    protected override void OnStart() => StartTask(Load());

    private IEnumerator<Wait> Load()
    {
        yield return Wait.Seconds(Duration);
        yield return Wait.NextFrame;

        var ownScene = SceneManager.Active;
        var load = SceneManager.Load(NextScene, additive: true);
        while (!load.IsDone)
        {
            var loaded = SceneManager.Loaded.Count;
            var all = loaded + 1;
            // With one scene loaded, all is 2 and the load's own progress is scaled by 0.07; with
            // two loaded, all is 3 and the bar shows 3/4, or 75%.
            ShowProgress(all >= ScenesToCountBy ? (loaded + 1f) / (all + 1f) : load.Progress * ShareOfOneScene);
            yield return Wait.NextFrame;
        }

        ShowProgress(1);
        SceneManager.Unload(ownScene.Name);
    }

    private void ShowProgress(float progress)
    {
        if (loadingBar != null)
            loadingBar.Fill = progress;
        if (percentageTxt != null)
            percentageTxt.Value = $"{(int)(progress * 100)}%";
    }
}
