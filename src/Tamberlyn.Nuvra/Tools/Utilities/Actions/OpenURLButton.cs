using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Opens a web address when the button on its object is clicked.</summary>
public sealed class OpenURLButton : Component
{
    public required string url;

    public void OnClick() => App.OpenAddress(url);

    protected override void OnStart() => Get<PushButton>()?.Clicked.Add(OnClick);
}
