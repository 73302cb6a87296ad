namespace Brixolo.Game.App;

public enum SceneType
{
    None,
    Home,
    Play,
    Result,
}

/// <summary>The base of the scene controllers. Those that keep this wake step register themselves.</summary>
public abstract class CtrBase : Node
{
    protected override void Awake() => PlayManager.Instance.currentBase = this;
}

/// <summary>Changes scenes, owns the overlay, and holds the values of the running game.</summary>
public sealed class PlayManager : Singleton<PlayManager>
{
    /// <summary>The loading bar fills at this rate, so a scene loads in no less than 0.35 s.</summary>
    const float LoadRate = 2.857143f;
    const float SettleTime = 0.2f;

    public readonly CommonUI commonUI;
    public SceneType sceneType;
    public bool isLoadScene;
    public float loadRatio;

    /// <summary>The controller that registered last. Its scene may be gone.</summary>
    public CtrBase? currentBase;
    public bool isPopupOn;
    public bool isFade;

    public int score;
    public int stars;

    /// <summary>Whether the game played keeps stars and stages; an endless one has only its score.</summary>
    public bool keepsStars = true;
    public bool isSaveGameStart;
    public int countPlay;
    public int countBreakeBrick;
    public int countAllClear;
    public int countAllStars;
    public int countLuckyBonus;
    public int countHighestCombo;

    public PlayManager()
    {
        commonUI = Attach(OverlayScreen.Build());
        if (GameSession.Setup.Developer)
            commonUI.Add(DeveloperScreen.Build());
    }

    public static string GetSceneName() => Stage.Current.Scene.Name;

    /// <summary>Starts a change of scene. A call while one is running is dropped.</summary>
    public void LoadScene(string sceneName)
    {
        if (isLoadScene)
            return;
        isLoadScene = true;
        GamePause.Current.ReleaseAll();
        if (sceneName == Data.scene_home)
            AdvertControl.Current.HideBanner();
        _Flow_LoadSceneCo(sceneName).Forget();
    }

    /// <summary>The load without its least duration.</summary>
    public Task LoadSceneCo(string sceneName) => _Flow_LoadSceneCo(sceneName, ratio: 1);

    /// <summary>Puts a scene on the stage at once. Screens go through <see cref="LoadScene"/>.</summary>
    public void ActivateScene(string sceneName)
    {
        // Built first, so that a builder that fails leaves the old scene standing.
        var scene = GameSession.Setup.Launch.Scenes[sceneName]().Stretched();
        commonUI.SuitScene(TypeOf(sceneName));
        Stage.Current.Load(sceneName, scene);
    }

    public void SceneCheck()
    {
        if (TypeOf(GetSceneName()) is var type and not SceneType.None)
            sceneType = type;
    }

    static SceneType TypeOf(string sceneName) =>
        sceneName switch
        {
            Data.scene_home => SceneType.Home,
            Data.scene_play => SceneType.Play,
            Data.scene_result => SceneType.Result,
            _ => SceneType.None,
        };

    async Task _Flow_LoadSceneCo(string sceneName, float ratio = 0)
    {
        try
        {
            PoolManager.DestroyAllInactive(limitToPreLoad: false);
            commonUI.FadeOut(1 / LoadRate);
            for (
                loadRatio = ratio;
                loadRatio < 1;
                loadRatio = MathF.Min(1, loadRatio + Time.Delta * LoadRate)
            )
                await Tasks.NextFrame();
            ActivateScene(sceneName);
            commonUI.FadeIn(SettleTime);
            await Tasks.Delay(SettleTime);
        }
        catch
        {
            commonUI.FadeIn(SettleTime);
            throw;
        }
        finally
        {
            // Also after a failure, which would otherwise drop every later load.
            SceneCheck();
            isLoadScene = false;
            GamePause.Current.ReleaseAll();
        }
    }
}
