using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// Opens popups from their templates and keeps them on a stack (bottom first), dims the screen behind
/// them, uncovers the one below when the top one has closed, and turns the back key into a press of the
/// top popup's close button. It lives across scene changes, and so do the popups, which are its children.
/// </summary>
public sealed class MenuManager : SingletonBehaviour<MenuManager>
{
    public const string TemplateFolder = "Popups/";

    public Fader? fader;
    public List<Popup> popupStack;
    public Canvas? canvas;

    public MenuManager()
    {
        popupStack = new List<Popup>();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (instance == this) KeepAcrossScenes(GameObject);
    }

    protected override void WhenEnabled()
    {
        // A copy made by a later visit to the menu is on its way out: it must not darken or listen.
        if (instance != this) return;
        if (fader.Exists()) fader.FadeAfterLoadingScene();
        Popup.OnClosePopup += ClosePopup;
        SceneList.ActiveSceneChanged += OnActiveSceneChanged;
    }

    protected override void WhenDisabled()
    {
        Popup.OnClosePopup -= ClosePopup;
        SceneList.ActiveSceneChanged -= OnActiveSceneChanged;
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        // The canvas overlays the screen and needs no camera of the new scene, only to be known.
        if (!canvas.Exists()) canvas = GetComponent<Canvas>();
    }

    /// <summary>Opens the popup whose template is "Popups/" followed by the class's name.</summary>
    public T? ShowPopup<T>(Action? onShow = null, Action<EPopupResult>? onClose = null) where T : Popup
    {
        var path = TemplateFolder + typeof(T).Name;
        var template = LoadTemplate(path);
        if (template is null) return null;
        if (template.GetComponent<T>() is not { } popup)
        {
            Log.Error($"Popup template '{path}' does not carry a {typeof(T).Name} at its root; nothing opens.");
            return null;
        }
        return (T)ShowPopup(popup, onShow, onClose);
    }

    /// <summary>Opens the popup of the template at that content path; none when there is no such template.</summary>
    public Popup? ShowPopup(string pathWithType, Action? onShow = null, Action<EPopupResult>? onClose = null)
    {
        var template = LoadTemplate(pathWithType);
        if (template is null) return null;
        if (template.GetComponent<Popup>() is not { } popup)
        {
            Log.Error($"Popup template '{pathWithType}' carries no popup at its root; nothing opens.");
            return null;
        }
        return ShowPopup(popup, onShow, onClose);
    }

    /// <summary>Opens a copy of the template's popup on top of the stack.</summary>
    public Popup ShowPopup(Popup popupPrefab, Action? onShow = null, Action<EPopupResult>? onClose = null)
    {
        var popup = Clone(popupPrefab, Transform);
        if (popupStack.Count > 0) popupStack[^1].Hide();
        // Duplicates are allowed: the same class opened twice is two popups.
        popupStack.Add(popup);
        popup.Show(onShow, onClose);
        if (popup.Transform is RectTransform rect)
        {
            rect.AnchoredPosition = Vector2.Zero;
            rect.SizeDelta = Vector2.Zero;
        }
        if (fader.Exists() && popupStack.Count > 0 && popup.fade) fader.FadeIn();
        return popup;
    }

    /// <summary>Takes a popup whose hide animation has ended off the stack and uncovers the new top one.</summary>
    public void ClosePopup(Popup popup)
    {
        if (popupStack.Count > 0)
        {
            popupStack.Remove(popup);
            if (popupStack.Count > 0) popupStack[^1].Show();
        }
        // With nothing left open the overlay clears from wherever it has got to, even mid-darkening.
        if (fader.Exists() && popupStack.Count == 0) fader.FadeOut();
    }

    /// <summary>Starts closing every open popup and forgets them at once; each still reports through its own callback.</summary>
    public void CloseAllPopups()
    {
        foreach (var popup in popupStack.ToArray()) popup.Close();
        popupStack.Clear();
    }

    /// <summary>The lowest open popup of exactly that class (a subclass does not count), or none.</summary>
    public T? GetPopupOpened<T>() where T : Popup
    {
        foreach (var popup in popupStack)
            if (popup.GetType() == typeof(T)) return (T)popup;
        return null;
    }

    public bool IsAnyPopupOpened() => popupStack.Count > 0;

    protected override void EachFrame()
    {
        if (OperatingSystem.IsIOS()) return;
        if (popupStack.Count == 0 || AdVideoOverlay.IsShowing) return;
        var top = popupStack[^1];
        // Straight to the listeners: no press feedback, and a disabled button still answers the back key.
        if (Input.WasKeyReleased(KeyCode.Escape))
        {
            if (top.closeButton.Exists()) top.closeButton.OnClick.Invoke();
            return;
        }
        if (MainKeyReleased() && top.mainButton.Exists() && top.mainButton.IsRunning && top.mainButton.IsInteractable()) top.mainButton.OnClick.Invoke();
    }

    /// <summary>Enter or Space, unless an input field has the keyboard (its Enter ends the typing, its Space is a character).</summary>
    private static bool MainKeyReleased() =>
        (Input.WasKeyReleased(KeyCode.Return) || Input.WasKeyReleased(KeyCode.Space))
        && PointerRouter.Current?.FocusedObject?.GetComponent<InputField>() is null;

    private static GameObject? LoadTemplate(string path)
    {
        var template = GameContent.Load<GameObject>(path);
        if (template is null) Log.Error("Popup prefab not found in Resources folder: " + path);
        return template;
    }
}
