/*
 * Tells a sign-in callback how the attempt ended.
 */
namespace Gridlark.Social;

public enum SignInResult
{
    Success,
    Cancelled,
    Failed,
}
