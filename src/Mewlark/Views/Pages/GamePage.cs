using System.Numerics;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Services;
using R3;

namespace Mewlark.Views;

/// <summary>
/// The play screen: draws the current state's picture, turns taps on it into the state's targets, shows the
/// inventory, offers turning and going back, and hosts the puzzle views.
/// </summary>
public sealed class GamePage : NavigatableBase, IBackKeyHandler, ITurnKeyHandler, IFocusPlaces
{
    /// <summary>The picture's width and height in picture units, in which tap areas are given.</summary>
    public const int PictureSize = 512;

    // The cover's fade moves by 32 of 255 a frame: eight frames from off to covered.
    const float CoverFramesPerWhole = 255f / 32;

    static readonly Color FadeColor = new(16 / 255f, 16 / 255f, 16 / 255f);
    static readonly StateImage[] EmptyImages = Enumerable.Repeat(StateImage.Empty, 6).ToArray();

    readonly CompositeDisposable disposable = new();

    // Set by the template.
    Button cameraButton = null!;
    Button memoButton = null!;
    Button hintButton = null!;
    Button leftButton = null!;
    Button rightButton = null!;
    Button backButton = null!;
    Node contnetLayer = null!;
    LayeredImage picture = null!;
    DummyGraphic fade = null!;
    Node puzzleLayer = null!;
    ItemButton[] itemButtons = [];
    Node cover = null!;
    Node tapArea = null!;
    Node tapPlaces = null!;
    bool showTapAreas;
    bool showingPlaces;

    bool startMessagePending;

    // Fades of the cover over the picture begun so far; a fade is current while it is the last one begun.
    int coverFades;

    // Redraws begun so far; one that waited for its pictures gives way to any begun meanwhile.
    int redraws;

    Material BackMaterial => picture.Materials[0];
    Material FrontMaterial => picture.Materials[1];

    /// <summary>Whether the page takes input; false raises the cover over it.</summary>
    public bool IsInteractable
    {
        get => !cover.ActiveSelf;
        set => cover.SetActive(!value);
    }

    protected override void OnStart()
    {
        // Placed anew under this page.
        Advertising.HideBanner();
        Advertising.ShowBanner();

        var model = Model;
        showTapAreas |= Session.Options.ShowTapAreas;
        // The hand shows over the current state's places only.
        picture.Node.GetComponent<Button>()!.PressableAt = screen => TargetAt(screen) != default;

        model.StateChanged.Subscribe(_ => TransitionImageAsync(!model.SkipFade).Forget()).AddTo(disposable);
        model.ItemsChanged.Subscribe(_ => UpdateItems()).AddTo(disposable);
        model.PuzzleSolved.Subscribe(state => OnPuzzleSolved(state).Forget()).AddTo(disposable);
        model.InteractableChanged.Subscribe(value => IsInteractable = value).AddTo(disposable);
        model.StateImagesChanged.Subscribe(SetImages).AddTo(disposable);
        model.ItemGet.Subscribe(item => ZoomItem(item).Forget()).AddTo(disposable);
        model.Shaked.Subscribe(duration => ShakeAsync(duration).Forget()).AddTo(disposable);

        var data = Data;
        model.CurrentState.Direction = data.CurrentDirection;
        data.SaveCurrentState();

        hintButton.Interactable = HasDialog(PrefabNames.HintDialog);
        UpdateMemoButton();
        TransitionImageAsync(false).Forget();
        Sound.PlayMusic(AudioNames.Bgm);
    }

    protected override void OnDestroyed() => disposable.Dispose();

    // Space held, or the menu's setting, shows the places that can be tapped.
    protected override void OnUpdate()
    {
        bool show = Loop.Input.IsHeld(Key.Space) || Data.ShowTapPlaces == true;
        if (show == showingPlaces) return;
        showingPlaces = show;
        UpdateTapPlaces();
    }

    /// <summary>Redraws the current state without waiting for it.</summary>
    public void UpdateImage(bool fade) => TransitionImageAsync(fade).Forget();

    /// <summary>Redraws the current state: its pictures, its puzzle view, the buttons it offers and the inventory.</summary>
    public async Task TransitionImageAsync(bool fade)
    {
        var model = Model;
        model.ChangeAnimation(AnimationType.None);
        IsInteractable = false;
        int redraw = ++redraws;
        // The place's pictures load while the cover rises; the old picture stays until they can be drawn.
        var resources = Resources;
        var loading = resources.PrepareAsync(resources.PicturesOfPlace(model.CurrentState.GetBaseImage()));
        // A later fading redraw that takes the cover over also finishes this one's work.
        if (fade && !await FadeCoverAsync(1)) return;

        var state = model.CurrentState;
        state.Initialize();
        var images = state.GetImages();
        await loading;
        await resources.PrepareAsync(images.Select(image => resources.StateImages.GetValueOrDefault(image)));
        if (redraw != redraws) return;
        SetImages(images);
        if (puzzleLayer.Children.Count > 0) puzzleLayer.Children[0].DestroyImmediate();
        bool isPuzzle = state is PuzzleBase;
        cameraButton.Interactable = !isPuzzle && HasDialog(PrefabNames.CaptureDialog);
        if (isPuzzle && Resources.Puzzles.GetValueOrDefault(state.State) is { } puzzleView) puzzleView.Instantiate(puzzleLayer);
        if (showTapAreas) UpdateTapAreas();
        UpdateTapPlaces();

        if (fade && !await FadeCoverAsync(0)) return;

        leftButton.Interactable = state.IsLeftMovable();
        rightButton.Interactable = state.IsRightMovable();
        backButton.Interactable = model.IsBackMovable;
        UpdateItems();
        // Once per game, before the room takes its first tap: a message that came later would take that tap.
        // A redraw while it is open doesn't ask again.
        if (Data is { ConfirmStartMessage: false } data && !startMessagePending)
        {
            startMessagePending = true;
            await Navigator.OpenMessageAsync(LocalizeResource.StartGame);
            data.ConfirmStartMessage = true;
        }
        IsInteractable = !model.IsLocked;
        model.ChangeAnimation(state.GetAnimation());
    }

    /// <summary>Composes the picture from up to six layers, the back material's three below the front's.</summary>
    public void SetImages(IEnumerable<StateImage> images)
    {
        var layers = images.Concat(EmptyImages).Take(6).ToArray();
        var textures = Resources.StateImages;
        for (int i = 0; i < 6; i++)
        {
            var material = i < 3 ? BackMaterial : FrontMaterial;
            material.SetTexture(Material.Slots[i % 3], textures?.GetValueOrDefault(layers[i]));
        }
    }

    /// <summary>Draws the current state's tap areas over the picture (a debugging aid).</summary>
    public void UpdateTapAreas() => MarkAreas(tapArea, PrefabNames.TapAreaOverlay);

    void UpdateTapPlaces()
    {
        if (showingPlaces) MarkAreas(tapPlaces, PrefabNames.TapPlaceMark);
        else Clear(tapPlaces);
    }

    void MarkAreas(Node layer, string prefab)
    {
        Clear(layer);
        if (Resources.Prefabs.GetValueOrDefault(prefab) is not { } mark) return;
        foreach (var area in Model.CurrentState.GetTapAreas())
        {
            var node = mark.Instantiate(layer);
            // Anchored in fractions of the picture, so the marks follow it at any size.
            node.AnchorMin = new Vector2(area.X, PictureSize - area.Y - area.Height) / PictureSize;
            node.AnchorMax = new Vector2(area.X + area.Width, PictureSize - area.Y) / PictureSize;
            node.OffsetMin = node.OffsetMax = Vector2.Zero;
        }
    }

    static void Clear(Node layer)
    {
        foreach (var child in layer.Children.ToArray()) child.DestroyImmediate();
    }

    /// <summary>The current state's tappable places on the screen (pixels, y up), in the order it offers them.</summary>
    public IReadOnlyList<Rect> FocusPlaces()
    {
        if (!IsInteractable || !CanvasGroup.IsInteractable(Node)) return [];
        var node = picture.Node;
        var rect = node.Rect;
        float unitX = rect.Width / PictureSize, unitY = rect.Height / PictureSize;
        var places = new List<Rect>();
        foreach (var area in Model.CurrentState.GetTapAreas())
        {
            var min = Vector2.Transform(new Vector2(rect.X + area.X * unitX, rect.YMax - (area.Y + area.Height) * unitY), node.LocalToScreen);
            var max = Vector2.Transform(new Vector2(rect.X + (area.X + area.Width) * unitX, rect.YMax - area.Y * unitY), node.LocalToScreen);
            places.Add(Rect.FromMinMax(min, max));
        }
        return places;
    }

    /// <summary>Goes to the target of the place at the index, as a tap on it would (also where a place overlaps one before it).</summary>
    public void PressPlace(int index)
    {
        if (!IsInteractable || !CanvasGroup.IsInteractable(Node)) return;
        var targets = Model.CurrentState.GetTapTargets().ToList();
        if (index < targets.Count) GoToAsync(targets[index].Target).Forget();
    }

    /// <summary>The picture, whose places stand in for it in the keyboard's order.</summary>
    public Node FocusPlacesOwner => picture.Node;

    /// <summary>Shows the inventory in the slots, the selected one marked.</summary>
    public void UpdateItems()
    {
        var model = Model;
        int selected = model.SelectedItemIndex;
        var items = Data.Items;
        for (int i = 0; i < itemButtons.Length; i++)
        {
            itemButtons[i].IsSelected = selected == i;
            itemButtons[i].Item = i < items.Count ? items[i] : Item.None;
        }
    }

    /// <summary>The picture point (picture units from its top-left corner) under a screen point (pixels, y up).</summary>
    public (int X, int Y) ToPicturePoint(Vector2 screen)
    {
        var node = picture.Node;
        node.ScreenToLocal(screen, out var local);
        var rect = node.Rect;
        int x = (int)MathF.Floor((local.X - rect.X) * PictureSize / rect.Width);
        int y = (int)MathF.Floor((rect.Y + rect.Height - local.Y) * PictureSize / rect.Height);
        return (x, y);
    }

    void OnTapped() => TapAsync(Loop.Input.PointerPosition).Forget();

    DirectionalState TargetAt(Vector2 screen)
    {
        var point = ToPicturePoint(screen);
        return Model.CurrentState.GetNextState(point.X, point.Y);
    }

    async Task TapAsync(Vector2 screen)
    {
        var next = TargetAt(screen);
        if (next == default)
        {
            Sound.PlaySound(AudioNames.Whiff);
            return;
        }
        await GoToAsync(next);
    }

    async Task GoToAsync(DirectionalState next)
    {
        var model = Model;
        var current = model.CurrentState;
        await model.GetTransitionAsync(next);
        // A target inside the same state announces no state change.
        if (next.State == current.State)
        {
            UpdateImage(false);
            UpdateItems();
        }
    }

    void OnLeftButtonClicked() => Turn(right: false);

    void OnRightButtonClicked() => Turn(right: true);

    void Turn(bool right)
    {
        Sound.PlaySound(AudioNames.Click);
        var state = Model.CurrentState;
        if (right) state.TurnRight();
        else state.TurnLeft();
        Model.CurrentDirection = state.Direction;
        TransitionImageAsync(false).Forget();
    }

    /// <summary>The Escape key: Back, when it is offered.</summary>
    public bool OnBackKey()
    {
        if (!backButton.IsInteractable()) return false;
        if (IsInteractable) OnBackButtonClicked();
        return true;
    }

    /// <summary>The Left and Right keys: a turn, when it is offered.</summary>
    public void OnTurnKey(bool right)
    {
        if (IsInteractable && (right ? rightButton : leftButton).IsInteractable()) Turn(right);
    }

    void OnBackButtonClicked()
    {
        Sound.PlaySound(AudioNames.Click);
        Model.GoBack(false);
    }

    void OnItemButtonClicked(int index)
    {
        Sound.PlaySound(AudioNames.Click);
        Model.SelectedItem = index < itemButtons.Length ? itemButtons[index].Item : Item.None;
        UpdateItems();
    }

    /// <summary>Shows an item just picked up, enlarged.</summary>
    public async Task ZoomItem(Item item) =>
        await Navigator.OpenAsync(PrefabNames.ImageDialog, Resources.ItemImages.GetValueOrDefault(item));

    public async Task OnPuzzleSolved(State state)
    {
        Sound.PlaySound(AudioNames.Correct);
        await Model.GetSolvedAsync();
    }

    /// <summary>Shakes the picture sideways, a move right and a move left every 200 ms.</summary>
    public async Task ShakeAsync(int duration)
    {
        var token = DestroyCancellationToken;
        try
        {
            for (int i = 0; i < duration; i += 200)
            {
                SetShift(48);
                await Loop.DelayAsync(100, token);
                SetShift(-48);
                await Loop.DelayAsync(100, token);
            }
        }
        finally
        {
            if (!contnetLayer.IsDestroyed) SetShift(0);
        }
    }

    void OnHintButtonClicked() => Navigator.OpenAsync(PrefabNames.HintDialog).Forget();

    void OnCameraButtonClicked() => CaptureAsync().Forget();

    async Task CaptureAsync()
    {
        await Navigator.OpenAsync(PrefabNames.CaptureDialog);
        UpdateMemoButton();
    }

    void OnMemoButtonClicked() => Navigator.OpenAsync(PrefabNames.MemoDialog).Forget();

    void OnSettingsButtonClicked() => Navigator.OpenAsync(PrefabNames.SettingsDialog).Forget();

    void SetShift(float x)
    {
        contnetLayer.OffsetMin = contnetLayer.OffsetMin with { X = x };
        contnetLayer.OffsetMax = contnetLayer.OffsetMax with { X = x };
    }

    /// <summary>
    /// Fades the cover over the picture to <paramref name="alpha"/> (1 covered, 0 off) by a step of 32 in 255 a
    /// frame, on from where it is. False when a later fade took the cover over or the page went meanwhile.
    /// </summary>
    async Task<bool> FadeCoverAsync(float alpha)
    {
        int mine = ++coverFades;
        if (!fade.Node.ActiveSelf)
        {
            fade.Color = FadeColor with { A = 0 };
            fade.Node.SetActive(true);
        }
        float frames = Math.Abs(alpha - fade.Color.A) * CoverFramesPerWhole;
        await fade.TweenAlpha(alpha, frames, Ease.Linear, TweenTime.Frames);
        if (mine != coverFades || IsDestroyed) return false;
        fade.Color = FadeColor with { A = alpha };
        if (alpha == 0) fade.Node.SetActive(false);
        return true;
    }

    // The hint, camera and memo buttons work once their dialogs are among the templates.
    void UpdateMemoButton() => memoButton.Interactable = Data.Memos.Count > 0 && HasDialog(PrefabNames.MemoDialog);

    static bool HasDialog(string path) => Resources.Prefabs.GetValueOrDefault(path) is not null;
}
