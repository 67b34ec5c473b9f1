using Tamberlyn.Engine.Storage;

namespace Tamberlyn.NuvraSave;

/// <summary>
/// Mirrors saves to the portal's storage. Writes are held back until the first synchronisation is over, so that they cannot
/// replace saves that have yet to be fetched. Outside the portal there is no page, and nothing is queued or fetched.
/// </summary>
public static partial class KiteloftRemoteSync
{
    private static readonly Queue<PendingOperation> pendingOperations = [];
    private static readonly HashSet<string> protectedLocalKeys = [];
    private static bool hasCompletedInitialRemoteSync;
    private static bool hasPendingDeleteAll;

    public enum PendingOperationType
    {
        Save = 0,
        Delete = 1,
        DeleteAll = 2,
    }

    public static bool CanExecuteRemoteWrites => KiteloftApiBridge.CanUseRemoteSave && hasCompletedInitialRemoteSync;

    public static bool ShouldSkipRemoteSync => hasCompletedInitialRemoteSync && !KiteloftApiBridge.CanUseRemoteSave;

    public static void QueueSave(string baseKey, string json, bool encrypted) =>
        Submit(new PendingOperation(PendingOperationType.Save, baseKey, json, encrypted));

    public static void QueueDelete(string baseKey) => Submit(new PendingOperation(PendingOperationType.Delete, baseKey));

    public static void QueueDeleteAll(IEnumerable<string> trackedKeys) =>
        Submit(new PendingOperation(PendingOperationType.DeleteAll, TrackedKeys: [.. trackedKeys]));

    public static void QueuePendingOperation(PendingOperation operation)
    {
        pendingOperations.Enqueue(operation);
        if (operation.OperationType == PendingOperationType.DeleteAll)
        {
            hasPendingDeleteAll = true;
            protectedLocalKeys.UnionWith(operation.TrackedKeys ?? []);
        }
        else if (operation.BaseKey.Length > 0)
        {
            protectedLocalKeys.Add(operation.BaseKey);
        }
    }

    /// <summary>Ends the holding back, once: the queue goes out if the player is signed in, and is dropped if not.</summary>
    public static void FinaliseInitialRemoteSync()
    {
        if (hasCompletedInitialRemoteSync)
            return;

        hasCompletedInitialRemoteSync = true;
        if (KiteloftApiBridge.CanUseRemoteSave)
            FlushPendingOperations();
        else
            DiscardPendingOperations();
    }

    public static void FlushPendingOperations()
    {
        if (!CanExecuteRemoteWrites)
            return;

        while (pendingOperations.TryDequeue(out var operation))
            Execute(operation);

        DiscardPendingOperations();
    }

    public static void DiscardPendingOperations()
    {
        pendingOperations.Clear();
        protectedLocalKeys.Clear();
        hasPendingDeleteAll = false;
    }

    private static void Submit(PendingOperation operation)
    {
        if (KiteloftApiBridge.Page is null || ShouldSkipRemoteSync)
            return;

        QueuePendingOperation(operation);
        FlushPendingOperations();
    }

    private static void Execute(PendingOperation operation)
    {
        switch (operation.OperationType)
        {
            case PendingOperationType.Save:
                var envelope = new SaveEnvelope { format = RemoteSaveFormat, encrypted = operation.Encrypted, payload = operation.Json };
                KiteloftApiBridge.SaveJson(operation.BaseKey, RecordJson.Write(envelope));
                WriteManifest();
                break;
            case PendingOperationType.Delete:
                DeleteRemote(operation.BaseKey);
                WriteManifest();
                break;
            case PendingOperationType.DeleteAll:
                operation.TrackedKeys?.ForEach(DeleteRemote);
                break;
        }
    }

    // The bridge logs a failure, and there is nothing more to be done about one.
    private static void DeleteRemote(string baseKey) => KiteloftApiBridge.DeleteKey(baseKey, static _ => { });

    private static void WriteManifest()
    {
        var manifest = new SaveManifest { format = RemoteManifestFormat, keys = [.. KiteloftSaveCache.GetTrackedBaseKeys()] };
        if (manifest.keys.Length > 0)
            KiteloftApiBridge.SaveJson(RemoteManifestKey, RecordJson.Write(manifest));
    }

    public readonly record struct PendingOperation(
        PendingOperationType OperationType,
        string BaseKey = "",
        string Json = "",
        bool Encrypted = false,
        List<string>? TrackedKeys = null);
}
