using Mewlark.Core;
using Mewlark.Core.World;
using R3;

namespace Mewlark.Views;

/// <summary>Replaces pages and opens dialogs over them.</summary>
public interface INavigator : IPageNavigator
{
    NavigatableBase? Current { get; }

    /// <summary>Opens a dialog on top and completes with its result.</summary>
    Task<int?> OpenAsync(string prefab, object? parameter = null);

    Task<int?> OpenMessageAsync(LocalizeResource message, LocalizeResource[]? optionLabels = null, string? subMessage = null);

    Task<int?> OpenMessageAsync(string message, LocalizeResource[]? optionLabels = null, string? subMessage = null);

    bool IsLoading { get; set; }

    /// <summary>Whether the screen is laid out in landscape; it publishes the current value to a new subscriber.</summary>
    ReadOnlyReactiveProperty<bool> IsLandscape { get; }

    TransitionViewBase Transition { get; }

    void IPageNavigator.SetFade(float duration, string color)
    {
        Transition.SetDuration(duration);
        Transition.SetColor(color);
    }
}
