/*
 * Collects errors, drops those the player chose to ignore and passes the rest, oldest first, to
 * one reused AssertDialog. HandleError queues a report and calls ServeQueue, which shows it only
 * if no dialog is active. The dialog's callbacks hide it and call ServeQueue again, so each answer
 * moves the queue on.
 */
namespace CVCore.Debugging;

/// <summary>Queues error reports and shows them one at a time, with the game stopped.</summary>
public sealed class AssertManager : Component
{
    private readonly Queue<ErrorContainer> m_pendingErrors = [];
    private readonly HashSet<string> m_ignoreAsserts = [];
    private AssertDialog? m_assertDialog;

    /// <param name="encrypt">The digest by which the same report is recognised again.</param>
    public sealed record ErrorContainer(string message, string encrypt);

    public void HandleError(string system, string message)
    {
        string text = $"{system}\n{message}";
        var error = new ErrorContainer(text, Encryption.CalculateMD5Hash(text));
        if (m_ignoreAsserts.Contains(error.encrypt))
            return;

        m_pendingErrors.Enqueue(error);
        ServeQueue();
    }

    private void ServeQueue()
    {
        // The dialog is tested before dequeuing, so a report stays queued while another is
        // showing. Once one is shown, the same test ends the loop.
        while (m_assertDialog is not { Owner.IsActive: true } && m_pendingErrors.TryDequeue(out ErrorContainer? error))
        {
            // Checked again because copies may have been queued before the player pressed IGNORE.
            if (m_ignoreAsserts.Contains(error.encrypt))
                continue;

            m_assertDialog = m_assertDialog.OrNull() ?? Scene.Create("Assert").Add<AssertDialog>();
            m_assertDialog.Owner.ActiveSelf = true;
            m_assertDialog.Initialise(error, HandleClosed, HandleIgnored);
        }
    }

    private void HandleClosed()
    {
        m_assertDialog?.Owner.ActiveSelf = false;
        ServeQueue();
    }

    private void HandleIgnored(string key)
    {
        // The key goes in before HandleClosed serves the queue, so waiting copies are already
        // skipped.
        m_ignoreAsserts.Add(key);
        HandleClosed();
    }
}
