using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Views;

/// <summary>What the message dialog shows: a text, an optional smaller text, and the option buttons' labels.</summary>
public sealed class MessageRequest : DependencyObject
{
    /// <summary>Takes the message in the current language now; a later language switch doesn't change it.</summary>
    public MessageRequest(LocalizeResource message, LocalizeResource[]? optionLabels = null, string? subMessage = null)
        : this(Resources.CurrentLocalizeTexts[message], optionLabels, subMessage)
    {
    }

    public MessageRequest(string message, LocalizeResource[]? optionLabels = null, string? subMessage = null)
    {
        Message = message;
        OptionLabels = optionLabels;
        SubMessage = subMessage;
    }

    public string Message { get; set; }

    /// <summary>A second, smaller text; null hides it.</summary>
    public string? SubMessage { get; set; }

    /// <summary>The labels of the option buttons in order; null or empty shows none.</summary>
    public LocalizeResource[]? OptionLabels { get; set; }
}
