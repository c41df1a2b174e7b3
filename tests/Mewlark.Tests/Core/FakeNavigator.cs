using Mewlark.Core.World;
using Mewlark.Views;

namespace Mewlark.Tests.Core;

/// <summary>Records page changes and keeps each message open until the test closes it.</summary>
sealed class FakeNavigator : INavigator
{
    readonly Queue<TaskCompletionSource<int?>> open = new();

    public List<(string Path, object? Parameter, bool Fade, bool ShowInterstitial)> Navigations { get; } = [];

    /// <summary>Every message shown, in order, as its resource or its text.</summary>
    public List<object> Messages { get; } = [];

    public int OpenMessageCount => open.Count;

    public NavigatableBase? Current => null;

    public bool IsLoading { get; set; }

    /// <summary>The layout's shape, upright unless a test turns it.</summary>
    public R3.ReactiveProperty<bool> Landscape { get; } = new(false);

    public R3.ReadOnlyReactiveProperty<bool> IsLandscape => Landscape;

    public TransitionViewBase Transition { get; set; } = null!;

    /// <summary>When set, page changes throw it.</summary>
    public Exception? NavigationFailure { get; set; }

    public void NavigateTo(string prefabPath, object? parameter = null, bool fade = false, bool showInterstitial = true)
    {
        if (NavigationFailure is { } failure) throw failure;
        Navigations.Add((prefabPath, parameter, fade, showInterstitial));
    }

    public Task<int?> OpenAsync(string prefab, object? parameter = null) => Show(prefab);

    public Task<int?> OpenMessageAsync(LocalizeResource message, LocalizeResource[]? optionLabels = null, string? subMessage = null) =>
        Show(message);

    public Task<int?> OpenMessageAsync(string message, LocalizeResource[]? optionLabels = null, string? subMessage = null) =>
        Show(message);

    /// <summary>Closes the oldest open message or dialog with the result.</summary>
    public void CloseMessage(int? result = null) => open.Dequeue().SetResult(result);

    Task<int?> Show(object message)
    {
        Messages.Add(message);
        var closed = new TaskCompletionSource<int?>();
        open.Enqueue(closed);
        return closed.Task;
    }
}
