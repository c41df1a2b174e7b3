using System.Numerics;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Services;
using R3;

namespace Mewlark.Views;

/// <summary>
/// The root view of the main scene: fits the design layout into the window (banner strip at the bottom,
/// letter-boxing) and navigates: replaces pages and opens dialogs over them.
/// </summary>
/// <remarks>
/// The viewport holds, in drawing order, a permanent background, the current page, then the open dialogs; the
/// last child is the topmost dialog. The interaction switch governs the page only (a group of its own on the
/// page's node), so dialogs opened while the game's interaction is off stay operable.
/// </remarks>
public sealed partial class MainView : ViewBase, INavigator
{
    /// <summary>The banner strip's height in design units (of a column the design's shape as high as the window).</summary>
    public const float DefaultBannerHeight = 89.6f;

    readonly CompositeDisposable disposables = new();

    // Set by the scene's template.
    Node uIView = null!;
    Node viewport = null!;
    CanvasScaler scaler = null!;
    Node loading = null!;
    TransitionViewBase transition = null!;

    // The current page's own group, which the interaction switch sets.
    CanvasGroup? uiCanvas;
    bool interactable = true;
    bool toldSaveFailure;

    readonly ReactiveProperty<bool> isLandscape = new(false);
    (int Width, int Height) windowSize;
    Rect safeArea;
    float bannerHeight;

    /// <summary>The design resolution, read from the scaler as the scene sets it.</summary>
    public static Vector2 TargetResolution { get; private set; }

    /// <summary>The design of windows wider than tall: room for the picture as high as the window and a column beside it.</summary>
    public static readonly Vector2 LandscapeResolution = new(1950, 1280);

    /// <summary>Whether the screen is laid out in landscape; it publishes the current value to a new subscriber.</summary>
    public ReadOnlyReactiveProperty<bool> IsLandscape => isLandscape;

    public NavigatableBase? Current { get; private set; }

    /// <summary>The rectangle that holds the page and the dialogs.</summary>
    public Node Viewport => viewport;

    public bool IsLoading
    {
        get => loading.ActiveInHierarchy;
        set => loading.SetActive(value);
    }

    public TransitionViewBase Transition => transition;

    protected override void OnCreated()
    {
        var rootCanvas = uIView.GetComponentInParent<Canvas>()
            ?? throw new InvalidOperationException("The main view is not under a canvas.");
        var session = GameSession.Of(Loop);
        session.Main = this;
        session.Navigator = this;
        session.Viewport = viewport;
        session.RootCanvas = rootCanvas;
        // Loaded on its own, before start-up: start-up runs first and loads this scene again when it is done.
        if (!session.IsStarted) Bootstrap.LoadStartupScene(Loop);
    }

    protected override void OnStart() => Initialize();

    void Initialize()
    {
        TargetResolution = scaler.ReferenceResolution;
        ArrangeLayout();
        Model.InteractableChanged.Subscribe(OnInteractableChanged).AddTo(disposables);
    }

    // Late in the frame, before the canvases are laid out: a resized window is laid anew in the same frame.
    protected override void OnLateUpdate()
    {
        var screen = Loop.Screen;
        float banner = Advertising.BannerHeight;
        if ((screen.Width, screen.Height) != windowSize || screen.SafeArea != safeArea || (banner > 0 && banner != bannerHeight)) ArrangeLayout();
        TellSaveFailure();
        PlaceFocusRing();
    }

    // Once a run, between page changes and moves: the game plays on from memory and saves again when it can.
    void TellSaveFailure()
    {
        if (toldSaveFailure || Data is not { IsSaveFailing: true } data || Current is null || !interactable || IsLoading) return;
        toldSaveFailure = true;
        OpenMessageAsync(LocalizeResource.SaveFailed, subMessage: data.SaveFolder).Forget();
    }

    protected override void OnUpdate() => HandleKeys();

    // Minimised: the game's time stands still and the sound with it. A desktop player who restores the window
    // has not left the game, so no advertisement greets the return.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Sound.PauseAll();
            Model.Pause();
            return;
        }
        PageActions.SkipInterstitial();
        Model.Resume();
        Sound.UnPauseAll();
    }

    protected override void OnDestroyed()
    {
        disposables.Dispose();
        isLandscape.Dispose();
    }

    /// <summary>
    /// Fits the design area into the window above the banner strip, as large as it fits and centred: the
    /// portrait design in windows taller than wide, the landscape one otherwise. In landscape the viewport
    /// spans the window's width. Pages and dialogs keep the design's units whatever the shape.
    /// </summary>
    public void ArrangeLayout()
    {
        var screen = Loop.Screen;
        float w = screen.Width, h = screen.Height;
        safeArea = screen.SafeArea;
        windowSize = (screen.Width, screen.Height);
        var advertising = Advertising;
        // With no banner yet, its room as the design has it: the same share of the height in every shape.
        float column = Math.Min(w, h * TargetResolution.X / TargetResolution.Y);
        bannerHeight = advertising is { BannerHeight: > 0 } ? advertising.BannerHeight : column * DefaultBannerHeight / TargetResolution.X;

        bool landscape = safeArea.Width > safeArea.Height;
        var design = landscape ? LandscapeResolution : TargetResolution;
        float designHeight = design.Y - DefaultBannerHeight;
        float areaHeight = Math.Max(1, safeArea.Height - bannerHeight);
        float c = Math.Max(1e-3f, Math.Min(safeArea.Width / design.X, areaHeight / designHeight));
        float width = landscape ? safeArea.Width : design.X * c, height = designHeight * c;
        float x = safeArea.X + (safeArea.Width - width) * 0.5f;
        float y = safeArea.Y + bannerHeight + (areaHeight - height) * 0.5f;

        scaler.MatchWidthOrHeight = 1;
        scaler.ReferenceResolution = new Vector2(Math.Max(1, w) / c, Math.Max(1, h) / c);
        viewport.OffsetMin = new Vector2(x / c, y / c);
        viewport.OffsetMax = new Vector2((x + width - w) / c, (y + height - h) / c);
        isLandscape.Value = landscape;
        // Placed anew for the new layout.
        if (advertising is { IsShowBanner: true })
        {
            advertising.HideBanner();
            advertising.ShowBanner();
        }
    }

    /// <summary>Switches taps on the page (and the game picture in it) on or off; dialogs are not affected.</summary>
    public void OnInteractableChanged(bool isEnabled)
    {
        interactable = isEnabled;
        if (uiCanvas is not null) uiCanvas.Interactable = isEnabled;
    }

    public void NavigateTo(string prefabPath, object? parameter = null, bool fade = false, bool showInterstitial = true)
    {
        // Off at once: a second press before the old page is covered would start a second page change.
        OnInteractableChanged(false);
        // The current page, wherever dialogs opened meanwhile put it among the viewport's children.
        if (Current is { Node: { IsDestroyed: false } page })
            HideShowViewAsync(page, prefabPath, parameter, fade, showInterstitial).Forget();
        else
            ShowView(prefabPath, parameter, fade, null).Forget();
    }

    async Task HideShowViewAsync(Node oldPage, string path, object? parameter, bool fade, bool showInterstitial)
    {
        try
        {
            await Loop.NextFrameAsync();
            await HideViewAsync(oldPage, fade);
            if (showInterstitial)
            {
                await Advertising.ShowInterstitialAsync();
                await Loop.NextFrameAsync();
            }
        }
        catch
        {
            OnInteractableChanged(true);
            throw;
        }
        await ShowView(path, parameter, fade, oldPage);
    }

    async Task HideViewAsync(Node view, bool fade)
    {
        OnInteractableChanged(false);
        if (fade) await transition.HideAsync(CancellationToken.None);
        if (!view.IsDestroyed) view.DestroyImmediate();
    }

    async Task ShowView(string path, object? parameter, bool fade, Node? oldPage)
    {
        try
        {
            OnInteractableChanged(false);
            if (fade) transition.HideImmediately();
            var node = Template(path).Instantiate(viewport);
            // Right above the background: a dialog opened during the page change stays on top of it.
            node.SetSiblingIndex(1);
            var page = node.GetComponent<NavigatableBase>()
                ?? throw new InvalidOperationException($"\"{path}\" has no page at its root.");
            page.Parameter = parameter;
            Current = page;
            // Off like the page before it until the change is over.
            uiCanvas = node.AddComponent<CanvasGroup>();
            uiCanvas.Interactable = interactable;
            if (oldPage is { IsDestroyed: false }) oldPage.DestroyImmediate();
            if (fade) await transition.ShowAsync(CancellationToken.None);
        }
        finally
        {
            OnInteractableChanged(true);
        }
    }

    public Task<int?> OpenAsync(string prefab, object? parameter = null)
    {
        var node = Template(prefab).Instantiate(viewport);
        var dialog = node.GetComponent<DialogBase>()
            ?? throw new InvalidOperationException($"\"{prefab}\" has no dialog at its root.");
        var closed = new TaskCompletionSource<int?>();
        var close = new Subject<int?>();
        dialog.Close = close;
        dialog.Parameter = parameter;
        IDisposable? subscription = null;
        subscription = close.Subscribe(result =>
        {
            if (closed.Task.IsCompleted) return;
            subscription?.Dispose();
            node.Destroy();
            closed.TrySetResult(result);
            if (dialog is not ISupressCloseSoundDialog) Sound.PlaySound(AudioNames.Close);
        });
        return closed.Task;
    }

    public Task<int?> OpenMessageAsync(LocalizeResource message, LocalizeResource[]? optionLabels = null, string? subMessage = null) =>
        OpenAsync(PrefabNames.MessageDialog, new MessageRequest(message, optionLabels, subMessage));

    public Task<int?> OpenMessageAsync(string message, LocalizeResource[]? optionLabels = null, string? subMessage = null) =>
        OpenAsync(PrefabNames.MessageDialog, new MessageRequest(message, optionLabels, subMessage));

    static ViewTemplate Template(string path) =>
        Resources.Prefabs.GetValueOrDefault(path) ?? throw new InvalidOperationException($"No template \"{path}\" is loaded.");
}
