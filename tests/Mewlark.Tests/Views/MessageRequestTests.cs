/*
 * Checks that a MessageRequest built from a text key looks its message up once, when it is made,
 * so that a later change of language leaves the message as it was.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Resources;
using Mewlark.Services;
using Mewlark.Tests.Core;
using Mewlark.Tests.Resources;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

public class MessageRequestTests
{
    [Fact]
    public void AMessageMadeFromAKeyKeepsItsLanguageAfterASwitch()
    {
        using var host = new Mewlark.Engine.Headless.HeadlessHost();
        var provider = new ResourceProvider(new FakeAssetSource(host.Loop));
        provider.LoadLocalizedTexts();
        provider.ChangeLanguage(Language.Japanese);
        // The request is handed no provider, so the session that carries it joins the loop before
        // the request is made.
        new GameSession { Resources = provider }.AddTo(host.Loop);

        var request = new MessageRequest(LocalizeResource.Locked, [LocalizeResource.Yes, LocalizeResource.No], "sub");
        // Switching after construction is the point: a message looked up on each read would be
        // English by now.
        provider.ChangeLanguage(Language.English);

        Assert.Equal(LocalizedTexts.Japanese[LocalizeResource.Locked], request.Message);
        Assert.NotEqual(LocalizedTexts.English[LocalizeResource.Locked], request.Message);
        Assert.Equal([LocalizeResource.Yes, LocalizeResource.No], request.OptionLabels);
        Assert.Equal("sub", request.SubMessage);
        Assert.Equal("plain", new MessageRequest("plain").Message);
    }
}
