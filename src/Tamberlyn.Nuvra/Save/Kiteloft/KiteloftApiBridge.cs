namespace Tamberlyn.NuvraSave;

/// <summary>The game's end of its conversation with the portal's page. Without a <see cref="Page"/>, every request fails at once.</summary>
public sealed partial class KiteloftApiBridge : Component
{
    /// <summary>The name that the page addresses its messages to.</summary>
    public const string BridgeObjectName = "KLT";

    public const float ReadyTimeoutSeconds = 10;
    public const float AuthenticationTimeoutSeconds = 10;

    private static readonly Dictionary<string, Action<KiteloftLoadStatus, string?>> pendingJsonLoads = [];
    private static readonly Dictionary<string, Action<bool>> pendingDeletes = [];
    private static KiteloftApiBridge? instance;

    /// <summary>Set by a host that runs inside the portal.</summary>
    public static IKiteloftPage? Page { get; set; }

    public static bool IsReady { get; private set; }

    public static bool HasResolvedAuthentication { get; private set; }

    public static bool IsUserAuthenticated { get; private set; }

    public static string CurrentUserId { get; private set; } = "";

    public static string CurrentUsername { get; private set; } = "";

    public static string CurrentAvatar { get; private set; } = "";

    public static bool CanUseRemoteSave => IsReady && HasResolvedAuthentication && IsUserAuthenticated;

    public static KiteloftApiBridge EnsureInstance() =>
        instance.IfExists() ?? SceneObject.Spawn(new SceneObject(BridgeObjectName).Add<KiteloftApiBridge>());

    /// <summary>The bridge makes itself ready when it starts, so there is nothing to wait for but its existence.</summary>
    public static IEnumerator<Wait> WaitUntilReady()
    {
        EnsureInstance();
        yield break;
    }

    /// <summary>The player counts as signed out until the page says otherwise, so this does not wait either.</summary>
    public static IEnumerator<Wait> WaitUntilAuthenticationResolved() => WaitUntilReady();

    public static void ResetRuntimeState()
    {
        SignOut();
        IsReady = false;
        HasResolvedAuthentication = false;
    }

    public static void SetAuthenticationState(bool signedIn, string? userId, string? username, string? avatar)
    {
        HasResolvedAuthentication = true;
        IsUserAuthenticated = signedIn;
        CurrentUserId = signedIn ? userId ?? "" : "";
        CurrentUsername = signedIn ? username ?? "" : "";
        CurrentAvatar = signedIn ? avatar ?? "" : "";
    }

    public static bool LooksLikeJsonObject(string? text) => text.AsSpan().TrimStart() is ['{', ..];

    public static void SaveJson(string key, string json) => Page?.SaveJson(key, json);

    public static void LoadJson(string key, Action<KiteloftLoadStatus, string?> callback)
    {
        if (Page is null)
        {
            callback(KiteloftLoadStatus.Failed, null);
            return;
        }

        pendingJsonLoads[key] = pendingJsonLoads.GetValueOrDefault(key) + callback;
        Page.LoadJson(key);
    }

    public static void DeleteKey(string key, Action<bool> callback)
    {
        if (Page is null)
        {
            callback(false);
            return;
        }

        pendingDeletes[key] = pendingDeletes.GetValueOrDefault(key) + callback;
        Page.DeleteKey(key);
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Owner.DestroyNow();
            return;
        }

        instance = this;
        Owner.Name = BridgeObjectName;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        ResetRuntimeState();
        IsReady = true;
        SignOut();
    }

    private static void SignOut() => SetAuthenticationState(false, null, null, null);
}
