namespace Vaulters.Ui;

/// <summary>The request for a store's own review dialog.</summary>
public static class IOSReviewController
{
    /// <summary>Does nothing: this platform has no such dialog.</summary>
    public static void RequestReview()
    {
    }
}
