namespace Tamberlyn.NuvraTools.Utils;

/// <summary>A component of which one exists, found or made on first use, and kept across scenes.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (!_instance.Exists())
                _instance = Scenes.Find<T>() ?? Make();

            return _instance;
        }
    }

    protected override void OnCreate()
    {
        if (_instance.Exists() && _instance != this)
        {
            Owner.Destroy();
            return;
        }

        _instance = (T)this;
        Owner.KeepAcrossScenes();
    }

    private static T Make()
    {
        var instance = new SceneObject(typeof(T).FullName + " (Singleton)").Add<T>();
        instance.Owner.KeepAcrossScenes();
        return instance;
    }
}
