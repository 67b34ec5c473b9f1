using Tamberlyn.Engine.Cameras;

namespace Tamberlyn.Engine.Drawing;

/// <summary>Everything a world shows: its views, cameras, passes and overlays, and the order in which a picture is made of them.</summary>
public sealed class Stage
{
    public const string DefaultLayer = "Default";

    private readonly DrawList _list = new();
    private readonly List<IOverlay> _overlays = [];
    private readonly List<ScreenPass> _passes = [];
    private readonly RenderTexture?[] _scratch = new RenderTexture?[2];
    private readonly LateClears _device = new();

    public static Stage Current => World.Current.Stage;

    internal ViewSorter Sorter { get; } = new();

    internal List<ViewCamera> Cameras { get; } = [];

    internal HashSet<Upright> Uprights { get; } = [];

    internal List<PostVolume> Volumes { get; } = [];

    internal List<RenderSetup> Setups { get; } = [];

    internal QualityLevels Quality { get; } = new();

    /// <summary>The views that have an <see cref="IVisibilityListener"/> beside them.</summary>
    internal List<View> Watched { get; } = [];

    /// <summary>
    /// The pages of the sprites that active, enabled views hold in the open scenes: what the next frame is likely to draw. It walks every
    /// object, so keep it for moments such as a scene's loading.
    /// </summary>
    public static IEnumerable<Texture> ShownPages() =>
        Scenes.FindAll<ISpriteHolder>()
            .Where(static holder => holder is Component { IsActiveAndEnabled: true })
            .Select(static holder => holder.Sprite?.Texture)
            .OfType<Texture>()
            .Distinct();

    /// <summary>Names the sorting layers, <see cref="DefaultLayer"/> among them.</summary>
    public void DefineLayers(params string[] backToFront) => Sorter.DefineLayers(backToFront);

    public void AddOverlay(IOverlay overlay) => _overlays.Add(overlay);

    public void RemoveOverlay(IOverlay overlay) => _overlays.Remove(overlay);

    /// <summary>A host that draws between steps calls this before the last step of each of its frames.</summary>
    public void RememberPoses()
    {
        foreach (var member in Sorter.Enabled)
            (member as View)?.RememberPose();

        foreach (var upright in Uprights)
            upright.RememberPose();

        foreach (var camera in Cameras)
            camera.RememberPose();
    }

    /// <summary>Draws every camera's picture, then the overlays.</summary>
    /// <param name="stepFraction">0 shows things where they were before the last step, 1 where they are.</param>
    public void Draw(IDrawDevice screen, float stepFraction = 1)
    {
        var device = _device.Over(screen);
        SortStably(Cameras, static camera => camera.Order);
        SortStably(_overlays, static overlay => overlay.OverlayOrder);
        _list.Clear();
        _list.StepFraction = stepFraction;

        var views = Sorter.Sort();
        var screenIsClear = false;
        foreach (var camera in Cameras)
        {
            if (camera.Target is null && !screenIsClear && camera.Background is null)
                device.Clear(null, Colour.Black);

            screenIsClear |= camera.Target is null;
            DrawCamera(device, camera, views);
        }

        if (!screenIsClear)
            device.Clear(null, Colour.Black);

        foreach (var overlay in _overlays)
        {
            _list.ProjectPixels(ViewCamera.ScreenSize);
            Guarded(overlay, static (overlay, list) => overlay.DrawOverlay(list, ViewCamera.ScreenSize));
        }

        Flush(device, null);
        device.Finish();
    }

    /// <summary>Runs once a step, so that the notifications come at the same moments with or without a screen.</summary>
    internal void ReportVisibility()
    {
        // Backwards, because a listener may well deactivate its own object.
        for (var index = Watched.Count - 1; index >= 0; index = Math.Min(index, Watched.Count) - 1)
            Guarded(Watched[index], static (view, _) => view.ReportVisibility());
    }

    private static void SortStably<T>(List<T> items, Func<T, int> key)
    {
        for (var next = 1; next < items.Count; next++)
        {
            for (var index = next; index > 0 && key(items[index - 1]) > key(items[index]); index--)
                (items[index - 1], items[index]) = (items[index], items[index - 1]);
        }
    }

    /// <summary>An exception is logged, and costs only the one subject its turn.</summary>
    private void Guarded<T>(T subject, Action<T, DrawList> call) where T : class
    {
        try
        {
            call(subject, _list);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, subject);
        }
    }

    private void DrawCamera(LateClears device, ViewCamera camera, ReadOnlySpan<View> views)
    {
        CollectPasses(camera);
        var picture = _passes.Count == 0 ? camera.Target : Scratch(0, camera.PixelSize);
        if (picture is not null || camera.Background is not null)
            device.Clear(picture, camera.Background ?? default);

        _list.Project(camera.ProjectionAt(_list.StepFraction), camera.PixelSize, camera.Foreshortening);
        foreach (var view in views)
        {
            if (camera.Shows(view))
                Guarded(view, static (view, list) => view.DrawInto(list));
        }

        Flush(device, picture);
        for (var index = 0; index < _passes.Count; index++)
        {
            var filtered = index == _passes.Count - 1 ? camera.Target : Scratch((index + 1) % 2, camera.PixelSize);
            device.Filter(filtered, picture!, _passes[index], Clock.UnscaledTime);
            picture = filtered;
        }
    }

    private void CollectPasses(ViewCamera camera)
    {
        _passes.Clear();
        foreach (var feature in (camera.Setup ?? Quality.Pipeline)?.Features ?? [])
        {
            if (feature.Active)
                _passes.Add(new ScreenPass(feature.Paint));
        }

        foreach (var volume in Volumes)
        {
            if (!camera.PostProcessing || volume.Weight <= 0 || volume.Profile is null)
                continue;

            foreach (var paint in volume.Profile.Passes)
                _passes.Add(new ScreenPass(paint, MathF.Min(volume.Weight, 1)));
        }

        if (camera.Get<IImageFilter>() is { Filter: { } filter } and Component { Enabled: true })
            _passes.Add(new ScreenPass(filter));
    }

    private RenderTexture Scratch(int index, Vector2 size)
    {
        if (_scratch[index] is { } kept && kept.Width == (int)size.X && kept.Height == (int)size.Y)
            return kept;

        _scratch[index]?.Release();
        return _scratch[index] = new RenderTexture((int)size.X, (int)size.Y);
    }

    private void Flush(LateClears device, RenderTexture? target)
    {
        if (!_list.Batches.IsEmpty)
            device.Draw(target, _list);

        _list.Clear();
    }

    /// <summary>
    /// Holds each clear back until something is drawn, so that a clear costs nothing where another clear of the same target follows
    /// it (a camera that only clears the screen, beneath one that clears it again, is common) or a picture hides the whole target.
    /// </summary>
    private sealed class LateClears : IDrawDevice
    {
        private IDrawDevice _device = null!;
        private (RenderTexture? Target, Colour Colour)? _pending;

        public LateClears Over(IDrawDevice device)
        {
            (_device, _pending) = (device, null);
            return this;
        }

        public void Clear(RenderTexture? target, Colour colour)
        {
            if (_pending is { } pending && pending.Target != target)
                Finish();

            _pending = (target, colour);
        }

        public void Draw(RenderTexture? target, DrawList list)
        {
            if (_pending?.Target == target && list.HidesTarget)
                _pending = null;

            Finish();
            _device.Draw(target, list);
        }

        public void Filter(RenderTexture? target, RenderTexture source, ScreenPass pass, float time)
        {
            Finish();
            _device.Filter(target, source, pass, time);
        }

        /// <summary>Carries out the clear still held back.</summary>
        public void Finish()
        {
            if (_pending is var (target, colour))
                _device.Clear(target, colour);

            _pending = null;
        }
    }
}
