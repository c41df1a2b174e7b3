using Mewlark.Core.World;
using Mewlark.Engine;

namespace Mewlark.Views;

/// <summary>A message with an optional smaller text and option buttons; publishes the chosen option's index.</summary>
public sealed class MessageDialog : DialogBase, ISupressCloseSoundDialog
{
    // Set by the template.
    Text message = null!;
    Text subMessage = null!;
    Node subMessageGroup = null!;
    Button[] buttons = [];
    Node closeButton = null!;

    MessageRequest? request;

    // The message's lower edge in the panel: above the options and the sub-message when they show.
    const float AboveOptions = 136, AboveSubMessage = 248;
    // The side margin of a question's text, which has no close cross beside it.
    const float QuestionMargin = 40;

    protected override void OnStart()
    {
        request = Parameter as MessageRequest;
        if (request is null) return;
        var resources = Resources;
        var language = resources.Language;
        var font = resources.Fonts.GetValueOrDefault(language);
        Show(message, request.Message, font, language);
        if (!string.IsNullOrEmpty(request.SubMessage))
        {
            Show(subMessage, request.SubMessage, font, language);
            subMessageGroup.SetActive(true);
        }
        var labels = request.OptionLabels ?? [];
        // A cross that would do nothing is not shown: with options the player answers with one.
        closeButton.SetActive(labels.Length == 0);
        float bottom = subMessageGroup.ActiveSelf ? AboveSubMessage : labels.Length > 0 ? AboveOptions : message.Node.OffsetMin.Y;
        message.Node.OffsetMin = message.Node.OffsetMin with { Y = bottom };
        if (labels.Length > 0)
        {
            // No cross to keep clear of: the question takes the panel's width.
            message.Node.OffsetMin = message.Node.OffsetMin with { X = QuestionMargin };
            message.Node.OffsetMax = message.Node.OffsetMax with { X = -QuestionMargin };
        }
        for (int i = 0; i < labels.Length && i < buttons.Length; i++)
        {
            buttons[i].Node.SetActive(true);
            if (buttons[i].Node.GetComponentInChildren<Text>() is { } label)
                Show(label, resources.CurrentLocalizeTexts.GetValueOrDefault(labels[i], ""), font, language);
        }
    }

    void OnButtonClicked(int index) => Close.OnNext(index);

    // With options the player has to choose one.
    void OnCloseButtonClicked()
    {
        if (request?.OptionLabels is not { Length: > 0 }) Close.OnNext(null);
    }

    static void Show(Text text, string content, Font? font, Language language)
    {
        text.Font = font;
        text.Wrap = language == Language.Japanese ? TextWrap.Characters : TextWrap.Words;
        text.Content = content;
    }
}
