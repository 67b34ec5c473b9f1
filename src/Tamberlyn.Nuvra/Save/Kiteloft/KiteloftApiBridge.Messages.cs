using Tamberlyn.Engine.Storage;

namespace Tamberlyn.NuvraSave;

// The messages that the page sends. Each carries one text, which is trusted no further than it parses.
public sealed partial class KiteloftApiBridge
{
    public void AuthenticatedUser(string? payload)
    {
        if (ParseUser(payload) is { } user)
            SetAuthenticationState(true, user.uid, user.username, user.avatar);
        else
            SignOut();
    }

    public void UnauthenticatedUser(string? reason) => SignOut();

    public void SetUsername(string? username) => CurrentUsername = username ?? "";

    public void SetUID(string? userId) =>
        SetAuthenticationState(!string.IsNullOrWhiteSpace(userId), userId, CurrentUsername, CurrentAvatar);

    public void SetAvatar(string? avatar) => CurrentAvatar = avatar ?? "";

    public void SaveJsonLoaded(string? payload)
    {
        var message = Parse<SaveJsonLoadMessage>(
            payload,
            notAnObject: "[KiteloftApiBridge] SaveJsonLoaded received non-object JSON payload: ",
            unparsable: "[KiteloftApiBridge] Failed to parse SaveJsonLoaded payload.");

        if (message is { key.Length: > 0 })
            CompleteLoad(message.key, KiteloftLoadStatus.Success, message.json);
        else if (message is not null)
            Log.Warning("KiteloftApiBridge received invalid load payload: " + payload);
    }

    public void SaveJsonMissing(string key) => CompleteLoad(key, KiteloftLoadStatus.Missing, null);

    public void SaveJsonLoadFailed(string key)
    {
        Log.Warning("[KiteloftApiBridge] SaveJsonLoadFailed received for key=" + key + ".");
        CompleteLoad(key, KiteloftLoadStatus.Failed, null);
    }

    public void EraseSuccessful(string key) => CompleteDelete(key, true);

    public void EraseFailed(string key)
    {
        Log.Warning("[KiteloftApiBridge] EraseFailed received for key=" + key + ".");
        CompleteDelete(key, false);
    }

    public void SaveSuccessful(string key)
    {
        // Nothing waits on a write.
    }

    public void SaveFailed(string key) => Log.Warning("[KiteloftApiBridge] SaveFailed received for key=" + key + ".");

    /// <summary>Reads a record that came from the page. When it cannot, it logs the warning that fits and gives nothing.</summary>
    internal static T? Parse<T>(string? payload, string notAnObject, string unparsable)
        where T : class
    {
        if (!LooksLikeJsonObject(payload))
        {
            Log.Warning(notAnObject + payload);
            return null;
        }

        try
        {
            return RecordJson.Read<T>(payload!);
        }
        catch (InvalidDataException fault)
        {
            Log.Warning($"{unparsable} Payload={payload}. Exception={fault}");
            return null;
        }
    }

    private static AuthenticatedUserMessage? ParseUser(string? payload)
    {
        var user = Parse<AuthenticatedUserMessage>(
            payload,
            notAnObject: "[KiteloftApiBridge] AuthenticatedUser received invalid payload: ",
            unparsable: "[KiteloftApiBridge] Failed to parse authenticated user payload.");

        if (user is null || !string.IsNullOrWhiteSpace(user.uid))
            return user;

        Log.Warning("[KiteloftApiBridge] AuthenticatedUser payload missing uid. Payload=" + payload);
        return null;
    }

    private static void CompleteLoad(string key, KiteloftLoadStatus status, string? json)
    {
        if (pendingJsonLoads.Remove(key, out var callback))
            callback(status, json);
        else
            Log.Warning($"[KiteloftApiBridge] No pending JSON load callback found for key={key}, status={status}.");
    }

    private static void CompleteDelete(string key, bool success)
    {
        if (pendingDeletes.Remove(key, out var callback))
            callback(success);
        else
            Log.Warning($"[KiteloftApiBridge] No pending delete callback found for key={key}, success={success}.");
    }

    public sealed class AuthenticatedUserMessage
    {
        public string uid = "";
        public string username = "";
        public string avatar = "";
    }

    public sealed class SaveJsonLoadMessage
    {
        public string key = "";
        public string json = "";
    }
}
