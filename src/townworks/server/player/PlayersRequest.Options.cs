namespace CVServer.Requests;

public static partial class PlayersRequest
{
    /// <summary>Which players to fetch.</summary>
    public sealed class GetOptions : BaseOptions
    {
        public required string[] playerIDs;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args["player_ids"] = new List<object?>(playerIDs);
        }
    }

    /// <summary>What to change about the player. Whatever is null or empty stays as it is.</summary>
    public sealed class UpdateOptions : BaseOptions
    {
        public string? country;
        public string? facebookAuthCode;
        public string? facebookID;
        public string? facebookBusinessToken;
        public string? name;
        public string? pushNotificationToken;
        public string? advertisingID;
        public string? vendorID;
        public string? adjustID;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            Add("country", country);
            Add("facebook_auth_code", facebookAuthCode);
            Add("facebook_id", facebookID);
            Add("facebook_business_token", facebookBusinessToken);
            Add("name", name);
            Add("push_notification_token", pushNotificationToken);
            Add("advertising_id", advertisingID);
            Add("vendor_id", vendorID);
            Add("adjust_id", adjustID);

            void Add(string key, string? value)
            {
                if (!string.IsNullOrEmpty(value))
                    args[key] = value;
            }
        }
    }

    /// <summary>Where a player came from.</summary>
    public sealed class AcquisitionOptions : BaseOptions
    {
        public required string playerID;
        public required Player.Player.Acquisition acquisition;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args["acquisition"] = acquisition.GenerateHashTable(onlyUploadableFields: false);
        }
    }

    /// <summary>A social-network login. It travels in the payload, in place of the installation's own identity.</summary>
    public sealed class FacebookOptions : BaseOptions
    {
        public string? authPlayerID;
        public string? facebookID;
        public string? facebookBusinessToken;
        public string? facebookAuthCode;
        public string? installID;
        public string? locale;
        public string? gameID;
        public string? gameEditionID;
        public string? gameEditionVersion;

        public JsonTable CreatePayload() => new()
        {
            ["auth_player_id"] = authPlayerID,
            ["facebook_id"] = facebookID,
            ["facebook_business_token"] = facebookBusinessToken,
            ["facebook_auth_code"] = facebookAuthCode,
            ["install_id"] = installID,
            ["locale"] = locale,
            ["game_id"] = gameID,
            ["game_edition_id"] = gameEditionID,
            ["game_edition_version"] = gameEditionVersion,
        };
    }
}
