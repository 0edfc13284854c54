using System.Collections;
using Zintaro.Engine;

/// <summary>
/// Switches scenes: at once, or behind the loading popup while the new scene loads in the background.
/// Sits on the persistent root, because its waiting routine closes the loading popup after the switch.
/// </summary>
public sealed class SceneLoader : SingletonBehaviour<SceneLoader>
{
    /// <summary>Raised with the new active scene when the loader notices a scene change.</summary>
    public static event Action<Scene>? OnSceneLoadedCallback;

    public Loading? loading;
    private Scene? previouseScene;

    protected override void WhenEnabled() => CheckEvent(SceneList.ActiveScene());

    public void LoadScene(string sceneName, bool forceLoading, Action? callback)
    {
        var covered = forceLoading || GameManager.instance?.GameSettings?.loading == true;
        if (!covered)
        {
            SceneList.Load(sceneName);
            callback?.Invoke();
            return;
        }
        loading = MenuManager.instance?.ShowPopup<Loading>(
            () => RunRoutine(LoadSceneAsync(sceneName)),
            _ => callback?.Invoke());
    }

    public IEnumerator LoadSceneAsync(string sceneName)
    {
        var operation = SceneList.LoadInBackground(sceneName);
        if (operation is null) yield break;
        while (!operation.IsDone) yield return null;
        if (loading.Exists()) loading.Close();
        CheckEvent(SceneList.ActiveScene());
    }

    /// <summary>The current level's scene, or the menu when the build has none for it.</summary>
    public void StartGameScene(bool forceLoading)
    {
        var name = "Level_" + GameDataManager.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (SceneList.IndexOf(name) >= 0) LoadScene(name, forceLoading, null);
        else GoMain();
    }

    public void GoMain() => LoadScene("main", false, null);

    public void CheckEvent(Scene scene)
    {
        if (scene == previouseScene) return;
        OnSceneLoadedCallback?.Invoke(scene);
        previouseScene = scene;
    }
}
