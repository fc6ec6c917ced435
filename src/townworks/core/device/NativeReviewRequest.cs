namespace CVCore.Utils;

/// <summary>Holds the place of a native review prompt, which this platform lacks: neither callback is ever called.</summary>
public static class NativeReviewRequest
{
    public const float RETRY_OFFSET = 0.5f;

    public static IEnumerator RequestReview(Action? failedCallback, Action? showedCallback)
    {
        yield return null;
    }
}
