namespace TownWorks.Playtest;

/// <summary>The way from wherever the game stands between two stages to a map that takes jobs.</summary>
public static class BetweenStages
{
    /// <summary>The screen that is drawn: the others are switched off as it comes.</summary>
    public static Screen? CurrentScreen => Scene.Find<Screen>();

    extension(ScriptedPlayer player)
    {
        /// <summary>Buys what the yard offers, collects a city's bonus and opens a waiting chest on the way.</summary>
        public void ReachMap()
        {
            while (true)
            {
                player.UntilUndisturbed("the map or the yard",
                    () => CurrentScreen is StartScreen or CityCompleteScreen || IsMapOpen());
                if (CurrentScreen is StartScreen)
                    player.SpendAndLeaveYard();
                else if (CurrentScreen is CityCompleteScreen bonus)
                    player.CollectCityBonus(bonus);
                else if (player.SettleOnMap())
                    return;
            }
        }

        /// <summary>False when something else came up first.</summary>
        private bool SettleOnMap()
        {
            player.UntilMapSettles();
            if (CurrentScreen is not CityScreen || PlayingNow.IsCovered)
                return false;
            if (MapVerbs.WaitingChest == null)
                return true;

            // A chest that was not won goes on waiting.
            var offer = player.OpenChest();
            player.UntilUndisturbed("the chest's offer to end", () => offer.IsDestroyed);
            return MapVerbs.WaitingChest != null;
        }

        private void SpendAndLeaveYard()
        {
            player.Wait(0.5f);
            player.Run.Shot("yard");
            while (YardVerbs.CanUpgradeYard)
            {
                int level = YardUpgradeManager.GetLevel();
                player.UntilUndisturbed("the yard", () => true);
                player.UpgradeYard();
                player.Run.Shot("yard-upgraded");
                if (YardUpgradeManager.GetLevel() != level + 1)
                    throw new PlaytestFailure($"The upgrade left the yard at level {YardUpgradeManager.GetLevel()}.");
            }
            player.UntilUndisturbed("the yard", () => true);
            player.LeaveYard();
        }

        private void CollectCityBonus(CityCompleteScreen bonus)
        {
            player.TakeEarnings(bonus.m_videoButton, EconomyHelper.GetNewCityEarnings(), withVideo: false, "city-complete");
            player.UntilUndisturbed("the new city", () => bonus.IsDestroyed);
        }
    }

    public static bool IsMapOpen() => CurrentScreen is CityScreen && MapVerbs.Jobs.Count > 0;
}
