/*
 * Looks the layer up by name before touching any object, so an unknown name logs an error and
 * leaves them all where they were.
 */
namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Moves objects to another layer, for event lists.</summary>
public sealed class LayerSwitch : Component
{
    public SceneObject[] objects = [];
    public string newLayer = "";

    public void SetNewLayer()
    {
        var layer = Layers.IndexOf(newLayer);
        if (layer < 0)
        {
            Log.Error($"There is no layer '{newLayer}'.");
            return;
        }

        foreach (var target in objects)
            target.Layer = layer;
    }
}
