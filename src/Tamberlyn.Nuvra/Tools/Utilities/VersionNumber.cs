using Tamberlyn.Engine.Text;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Shows the game's version in a label.</summary>
public sealed class VersionNumber : Component
{
    public string _prefix = "Version ";
    public TextLabel? versionText;

    public void UpdateText()
    {
        if (versionText.Exists())
            versionText.Text = _prefix + App.Version;
        else
            Log.Warning($"{nameof(VersionNumber)}: no text component is assigned.");
    }

    public void UpdatePrefix(string prefix)
    {
        _prefix = prefix;
        UpdateText();
    }

    protected override void OnStart() => UpdateText();
}
