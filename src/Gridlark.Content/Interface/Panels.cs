using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Utils;
using Tamberlyn.NuvraUI;

namespace Gridlark.Content.Interface;

/// <summary>Builders for canvases and for what shows and hides on them.</summary>
public static class Panels
{
    private const float FadeSeconds = 0.18f;
    private const float MoveSeconds = 0.3f;
    private const float Slide = 70;

    /// <summary>A dormant canvas over the whole screen.</summary>
    /// <param name="order">One of the <see cref="CanvasOrders"/>.</param>
    public static SceneObject Screen(string name, int order = CanvasOrders.Screen) =>
        new SceneObject(name) { Layer = Layers.UI }.With(new AnchoredRect()).With(new Canvas { Order = order });

    extension(SceneObject parent)
    {
        /// <summary>A hidden panel over the whole of its parent.</summary>
        /// <param name="takesFocus">It selects its first control when shown, and again whenever the selection is lost.</param>
        public NuvraUIPanel Panel(string name, Entrance entrance = Entrance.FromBelow, bool takesFocus = true) =>
            parent.Panel(name, new NuvraUIPanel(), entrance, takesFocus);

        /// <summary>The same around a panel of your own class.</summary>
        public T Panel<T>(string name, T panel, Entrance entrance = Entrance.FromBelow, bool takesFocus = true)
            where T : NuvraUIBase
        {
            var node = parent.Box(name).Fill()
                .With(new ElementProperties())
                .With(new FadeGroup())
                .With(new PanelElementAlpha { tweenSeconds = FadeSeconds, useUnscaledTime = true });

            if (Movement(entrance) is { } movement)
            {
                (movement.tweenSeconds, movement.tweenCurve, movement.useUnscaledTime) = (MoveSeconds, Ease.OutBack, true);
                node.Add(movement);
            }

            panel.startActiveState = false;
            panel.setSelectedSceneObjectOnShow = panel.checkForNullSelectionEveryFrame = takesFocus;
            panel.setSelectedSceneObjectUsingFirstChild = panel.selectedSceneObjectFilterInteractable = true;
            panel.selectedSceneObjectParentOnShow = node.Transform;
            return node.Add(panel);
        }

        /// <summary>Puts a menu on this canvas and gives it a panel. Build its contents under <see cref="MenuBase.uiPanel"/>.</summary>
        public T Menu<T>(T menu, Entrance entrance = Entrance.FromBelow, bool takesFocus = true)
            where T : MenuBase
        {
            menu.canvas = parent.Require<Canvas>();
            menu.uiPanel = parent.Panel("Panel", entrance, takesFocus);
            return parent.Add(menu);
        }
    }

    extension<T>(T panel)
        where T : NuvraUIBase
    {
        public void Show() => panel.ShowPanel = true;

        public void Hide() => panel.ShowPanel = false;

        /// <summary>Makes its entrance as its scene starts.</summary>
        public T ShownAtStart(float delay = 0)
        {
            panel.Owner.Parent!.Add(new NuvraEventDelay { invokeOnStart = true, eventDelay = delay, delayedEvent = { panel.Show } });
            return panel;
        }

        /// <summary>Selects this control when shown, in place of its first.</summary>
        public T OpensOn(Component control)
        {
            panel.setSelectedSceneObjectUsingFirstChild = false;
            panel.selectedSceneObjectOnShow = control.Owner;
            return panel;
        }
    }

    private static PanelElementBase? Movement(Entrance entrance) => entrance switch
    {
        Entrance.FromBelow => new PanelElementPosition { tweenDefaultLocalPosition = new(0, -Slide, 0) },
        Entrance.FromAbove => new PanelElementPosition { tweenDefaultLocalPosition = new(0, Slide, 0) },
        Entrance.FromLeft => new PanelElementPosition { tweenDefaultLocalPosition = new(-Slide, 0, 0) },
        Entrance.FromRight => new PanelElementPosition { tweenDefaultLocalPosition = new(Slide, 0, 0) },
        Entrance.Pop => new PanelElementScale { tweenDefaultScale = new(0.88f), tweenToScale = Vector3.One },
        _ => null,
    };
}
