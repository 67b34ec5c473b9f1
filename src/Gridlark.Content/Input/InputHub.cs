using Gridlark.Input;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Haptics;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.Raycasting;

namespace Gridlark.Content.Input;

/// <summary>
/// The main scene's input: the hub, the pointer's ray casters, the cursor switch, the haptics mixer and the swipe indicator.
/// </summary>
public static class InputHub
{
    /// <summary>The layer for shapes that the pointer can click.</summary>
    public static int PointerLayer => Layers.Define("Pointer");

    public static SceneObject Build()
    {
        Devices.Cursor.Picture = Icons.Cursor;

        var hub = new SceneObject("Input")
            .With(new InputManager { gameInputAsset = Actions.Set, _actionMap = Icons.Table, controlIcons = Icons.Sets })
            .With(new GameRaycasting { interactableLayer = LayerSet.Of(PointerLayer), raycastDistance = 1000, useOnPosition = false })
            .With(new CursorUICast())
            .With(new CursorSwitch { cursorSwitchOff = ControlType.AllControllers });

        hub.AddChild("Haptics").Add<NuvraHaptics>();
        hub.AddChild(SwipeIndicator.Build());
        return hub;
    }

    /// <summary>
    /// Gives an object a swipe detector that listens while the object is active, so that drags elsewhere show no indicator.
    /// </summary>
    /// <param name="indicated">Off for a detector that only shadows another, as a mime's does the player's.</param>
    public static SwipeInput AddSwipes(SceneObject owner, bool indicated = true)
    {
        var swipes = owner.Add(new SwipeInput { autoEnable = true, minSwipeTime = 0, minSwipeDistance = 40 });
        if (indicated)
            owner.Add(new SwipeIndicatorTrigger { _swipeInput = swipes });
        return swipes;
    }
}
