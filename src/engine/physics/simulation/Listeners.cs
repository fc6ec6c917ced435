/*
 * Calls back the running components of one type, first on the collider's object, then on its
 * body's if that is another object, so none hears twice.
 */
namespace TownWorks.Engine;

/// <summary>Reaches the running components that hear for a collider: those on its object and those on its body's.</summary>
internal static class Listeners
{
    /// <summary>
    /// The actor is read only if the collider's own object has no listener, and must then be set.
    /// </summary>
    public static bool Any<TListener>(Collider collider) where TListener : class =>
        collider.Owner.Get<TListener>() != null
        || (collider.Actor!.Anchor != collider.Owner && collider.Actor.Anchor.Get<TListener>() != null);

    public static void Tell<TListener, TNews>(Collider collider, TNews news, Action<TListener, TNews> tell)
    {
        var holder = collider.Body?.Owner;
        Tell(collider.Owner, news, tell);
        if (holder != null && holder != collider.Owner)
            Tell(holder, news, tell);
    }

    public static void Tell<TListener, TNews>(SceneObject holder, TNews news, Action<TListener, TNews> tell)
    {
        // Count is reread each turn, so a callback may change the component list.
        for (int i = 0; i < holder.Components.Count; i++)
        {
            if (holder.Components[i] is not ({ IsRunning: true } and TListener listener))
                continue;

            // One listener's exception is logged, and those after it still hear.
            try
            {
                tell(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
