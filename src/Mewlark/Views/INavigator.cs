using Mewlark.Core.World;

namespace Mewlark.Views;

/// <summary>Replaces pages and opens dialogs over them.</summary>
public interface INavigator
{
    NavigatableBase? Current { get; }

    /// <summary>Replaces the page; returns at once while the change runs over the next frames.</summary>
    void NavigateTo(string prefabPath, object? parameter = null, bool fade = false, bool showInterstitial = true);

    /// <summary>Opens a dialog on top and completes with its result.</summary>
    Task<int?> OpenAsync(string prefab, object? parameter = null);

    Task<int?> OpenMessageAsync(LocalizeResource message, LocalizeResource[]? optionLabels = null, string? subMessage = null);

    Task<int?> OpenMessageAsync(string message, LocalizeResource[]? optionLabels = null, string? subMessage = null);

    bool IsLoading { get; set; }

    TransitionViewBase Transition { get; }
}
