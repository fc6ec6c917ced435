/*
 * Posts a run of journal records and names the object types wanted back. PartialOnlineDataOptions
 * holds the records until UpdateArgs turns each one into a JSON table through Describe.
 * SendPartialOnlineData passes no cache callback, so only error or success reports the outcome.
 */
namespace CVServer.Requests;

/// <summary>The upload of the market's change journal.</summary>
public static class PartialOnlineData
{
    public const string BANK_OBJECT = Bank.OBJECT_TYPE;
    public const string INVENTORY_OBJECT = Inventory.OBJECT_TYPE;

    public static void SendPartialOnlineData(
        PartialOnlineDataOptions options, Action<JsonTable>? error, Action<ResponseObjectHandler>? success) =>
        options.Queue(new Request { method = Request.POST, endpoint = "partial-online-data" }, error, success);

    /// <param name="data">The records, in the order in which they are to be applied.</param>
    /// <param name="returnedTypes">The object types that the answer should bring back.</param>
    public sealed class PartialOnlineDataOptions(IEnumerable<MutationHistoryManager.Mutation> data, string[]? returnedTypes)
        : BaseOptions
    {
        /// <summary>
        /// Kept as given and enumerated only when UpdateArgs runs, so a lazy sequence is evaluated
        /// at that point.
        /// </summary>
        private readonly IEnumerable<MutationHistoryManager.Mutation> m_data = data;
        private readonly string[]? m_returnedTypes = returnedTypes;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args["queue"] = new List<object?>(m_data.Select(Describe));
            // Null leaves the key out altogether, whereas an empty array still sends an empty
            // list.
            if (m_returnedTypes is not null)
                args["returned_object_types"] = new List<object?>(m_returnedTypes);
        }

        private static JsonTable Describe(MutationHistoryManager.Mutation record)
        {
            // Whatever is not INVENTORY is described as a bank change, so a further object type
            // would need its own case here.
            bool isItem = record.objectType == MutationHistoryManager.ObjectType.INVENTORY;
            // An INVENTORY record with key "lamp" and amount 2 gives object_type "base_inventory"
            // and item_code "lamp"; any other record gives "bank" and puts its key under
            // currency_code.
            return new()
            {
                ["mutation_index"] = record.mutationIndex,
                ["object_type"] = isItem ? INVENTORY_OBJECT : BANK_OBJECT,
                ["parameters"] = new JsonTable
                {
                    ["type"] = record.type,
                    ["amount"] = record.amount,
                    ["description"] = record.description,
                    [isItem ? "item_code" : "currency_code"] = record.objectKey,
                },
            };
        }
    }
}
