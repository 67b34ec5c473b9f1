using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraSave;

namespace Gridlark.Testing;

/// <summary>A web portal's storage, answering at once; a silent one never says that a key is missing.</summary>
public sealed class StandInPage : IKiteloftPage
{
    public Dictionary<string, string> Storage { get; } = [];

    public bool Silent { get; init; }

    private static KiteloftApiBridge Bridge => KiteloftApiBridge.EnsureInstance();

    /// <summary>Puts this page behind the bridge and signs a player in.</summary>
    public KiteloftApiBridge SignIn(HeadlessHost host)
    {
        KiteloftApiBridge.Page = this;
        var bridge = KiteloftApiBridge.EnsureInstance();
        host.Step();
        bridge.AuthenticatedUser("""{"uid":"7","username":"Kid"}""");
        return bridge;
    }

    public void SaveJson(string key, string json) => Storage[key] = json;

    public void LoadJson(string key)
    {
        if (Storage.TryGetValue(key, out var json))
            Bridge.SaveJsonLoaded(RecordJson.Write(new KiteloftApiBridge.SaveJsonLoadMessage { key = key, json = json }));
        else if (!Silent)
            Bridge.SaveJsonMissing(key);
    }

    public void DeleteKey(string key)
    {
        Storage.Remove(key);
        Bridge.EraseSuccessful(key);
    }
}
