namespace Mewlark.Core;

/// <summary>The pages as the model sees them: it only ever goes on to the next one, with a fade of its choosing.</summary>
public interface IPageNavigator
{
    /// <summary>Replaces the page; returns at once while the change runs over the next frames.</summary>
    void NavigateTo(string prefabPath, object? parameter = null, bool fade = false, bool showInterstitial = true);

    /// <summary>How long the next fade lasts, in seconds, and its colour as #RRGGBBAA.</summary>
    void SetFade(float duration, string color);
}
