namespace Tamberlyn.NuvraSave;

public static partial class KiteloftRemoteSync
{
    public const string RemoteSaveFormat = "nuvra-save-v1";
    public const string RemoteManifestFormat = "nuvra-save-manifest-v1";
    public const string RemoteManifestKey = "__NuvraSave_Kiteloft_RemoteManifest";
    public const int RemoteLoadTimeoutSeconds = 10;

    /// <summary>The first synchronisation: copies the portal's saves into the local mirror, except those changed in this run.</summary>
    public static IEnumerator<Wait> InitialiseFromRemote()
    {
        if (KiteloftApiBridge.Page is null || hasCompletedInitialRemoteSync)
            yield break;

        List<string>? remoteKeys = null;
        if (KiteloftApiBridge.CanUseRemoteSave)
            yield return Wait.For(LoadRemoteJson(RemoteManifestKey, result => remoteKeys = DeserializeManifest(result.Json)));

        foreach (var baseKey in remoteKeys ?? [])
            yield return Wait.For(LoadRemoteJson(baseKey, result => Adopt(baseKey, DeserializeEnvelope(result.Json))));

        FinaliseInitialRemoteSync();
    }

    /// <summary>Asks the page for a value and waits for its answer, in real time and not for ever.</summary>
    public static IEnumerator<Wait> LoadRemoteJson(string baseKey, Action<RemoteJsonResult> onDone)
    {
        RemoteJsonResult? answer = null;
        var deadline = Clock.UnscaledTime + RemoteLoadTimeoutSeconds;
        KiteloftApiBridge.LoadJson(baseKey, (status, json) => answer = new RemoteJsonResult(status, json));
        yield return Wait.Until(() => answer is not null || Clock.UnscaledTime >= deadline);

        if (answer is null)
            Log.Warning($"[KiteloftRemoteSync] LoadRemoteJson timed out for key={baseKey} after {RemoteLoadTimeoutSeconds} seconds.");

        onDone(answer ?? new RemoteJsonResult(KiteloftLoadStatus.Failed, null));
    }

    public static SaveEnvelope? DeserializeEnvelope(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return null;

        var envelope = KiteloftApiBridge.Parse<SaveEnvelope>(
            json,
            notAnObject: "[KiteloftRemoteSync] Remote save envelope was not a JSON object. Payload=",
            unparsable: "[KiteloftRemoteSync] Failed to parse remote save envelope.");

        return envelope?.format == RemoteSaveFormat ? envelope : null;
    }

    public static List<string>? DeserializeManifest(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return null;

        var manifest = KiteloftApiBridge.Parse<SaveManifest>(
            json,
            notAnObject: "[KiteloftRemoteSync] Remote manifest was not a JSON object. Payload=",
            unparsable: "[KiteloftRemoteSync] Failed to parse remote manifest.");

        return manifest?.format == RemoteManifestFormat ? [.. manifest.keys.OfType<string>()] : null;
    }

    private static void Adopt(string baseKey, SaveEnvelope? envelope)
    {
        if (envelope is not null && !hasPendingDeleteAll && !protectedLocalKeys.Contains(baseKey))
            KiteloftSaveCache.SaveJson(baseKey, envelope.payload);
    }

    public readonly record struct RemoteJsonResult(KiteloftLoadStatus Status, string? Json);

    public sealed class SaveEnvelope
    {
        public string format = "";
        public bool encrypted;
        public string payload = "";
    }

    public sealed class SaveManifest
    {
        public string format = "";
        public string[] keys = [];
    }
}
