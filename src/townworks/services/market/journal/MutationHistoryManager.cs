namespace CVMarket.Market;

/// <summary>
/// The journal of changes to bank and inventory that the backend has not confirmed. Each is a numbered record, stored at once
/// and sent again and again until a receipt covers its index; the backend applies every index only once.
/// </summary>
public sealed partial class MutationHistoryManager
{
    public const string TYPE_TRANSACTION = "transaction";

    private const string NO_DESCRIPTION = "none";

    private readonly Dictionary<string, List<Mutation>> m_bankMutationTree = [];
    private readonly Dictionary<string, List<Mutation>> m_inventoryMutationTree = [];
    private readonly Dictionary<string, int> m_bankMutationValue = [];
    private readonly Dictionary<string, int> m_inventoryMutationValue = [];
    private readonly Dictionary<string, int> m_bankCapTree = [];
    private readonly Dictionary<string, int> m_inventoryCapTree = [];
    private Mutation? m_lastMutation;
    private bool m_lastMutationIsValid;
    private int m_currentMutationIndex = 1;

    public enum ObjectType { BANK, INVENTORY }

    /// <summary>One signed change of a currency or an item. The fields are its stored form.</summary>
    public sealed class Mutation
    {
        public int mutationIndex;
        public int amount;
        public string type = "";
        public string description = "";
        public ObjectType objectType;

        /// <summary>The code of the currency or item.</summary>
        public string objectKey = "";
    }

    public void Initialise()
    {
        ReadThresholds();
        LoadMutationTreeFromDisk();
        RequestSendToServer(forceSend: true);
    }

    public bool DoBankTransaction(string currencyId, int amount, string? description = NO_DESCRIPTION) =>
        amount != 0 && AddMutation(ObjectType.BANK, TYPE_TRANSACTION, currencyId, amount, description);

    public bool DoInventoryTransaction(string inventoryCode, int amount) =>
        amount != 0 && AddMutation(ObjectType.INVENTORY, TYPE_TRANSACTION, inventoryCode, amount);

    /// <summary>Records a change; false only when the key's cap refuses it.</summary>
    public bool AddMutation(ObjectType type, string mutationType, string objectkey, int amount, string? description = null)
    {
        bool online = Device.IsOnline;
        if (!online && GetMutationCap(objectkey, type) is var cap and not 0 && CalculateMutation(objectkey, type) + amount <= cap)
            return false;

        AddMutationInternal(type, mutationType, objectkey, amount, description);
        if (online)
            RequestSendToServer();

        CalculateMutation(objectkey, type);
        if (type == ObjectType.BANK)
            MarketEvents.SendEventCurrencyUpdate();
        return true;
    }

    /// <summary>The sum of the currency's unconfirmed changes.</summary>
    public int GetBankMutation(string currencyId) =>
        m_bankMutationValue.TryGetValue(currencyId, out int sum) ? sum : CalculateBankMutation(currencyId);

    /// <summary>The sum of the item's unconfirmed changes.</summary>
    public int GetInventoryMutation(string inventoryCode) =>
        m_inventoryMutationValue.TryGetValue(inventoryCode, out int sum) ? sum : CalculateInventoryMutation(inventoryCode);

    public int CalculateBankMutation(string currencyId) => CalculateMutation(currencyId, ObjectType.BANK);

    public int CalculateInventoryMutation(string inventoryCode) => CalculateMutation(inventoryCode, ObjectType.INVENTORY);

    public int CalculateMutation(string objectKey, ObjectType type) =>
        (type == ObjectType.BANK ? m_bankMutationValue : m_inventoryMutationValue)[objectKey] = Sum(objectKey, type);

    public int GetInventoryItemBalance(string code) => Sum(code, ObjectType.INVENTORY);

    public int GetMutationCap(string objectKey, ObjectType type) => Caps(type).GetValueOrDefault(objectKey);

    /// <summary>Offline, the key's unconfirmed sum must stay above the cap, which limits spending. 0 is no cap.</summary>
    public void SetMutationCap(string objectKey, ObjectType type, int newCap) => Caps(type)[objectKey] = newCap;

    /// <summary>Lets the next earning merge into this record.</summary>
    public void SetLastMutation(Mutation mutation)
    {
        m_lastMutation = mutation;
        m_lastMutationIsValid = true;
    }

    private Dictionary<string, List<Mutation>> Tree(ObjectType type) =>
        type == ObjectType.BANK ? m_bankMutationTree : m_inventoryMutationTree;

    private Dictionary<string, int> Caps(ObjectType type) => type == ObjectType.BANK ? m_bankCapTree : m_inventoryCapTree;

    private int Sum(string objectKey, ObjectType type) =>
        Tree(type).GetValueOrDefault(objectKey)?.Sum(record => record.amount) ?? 0;

    private void AddMutationInternal(ObjectType type, string mutationType, string objectkey, int amount, string? description)
    {
        description ??= type == ObjectType.BANK ? NO_DESCRIPTION : "";
        bool isEarning = type == ObjectType.BANK && amount >= 0;
        if (isEarning && m_lastMutationIsValid && m_lastMutation is { objectType: ObjectType.BANK } last
            && last.objectKey == objectkey && last.type == mutationType)
        {
            last.amount += amount;
            last.description += ";" + description;
            Store(last);
        }
        else
        {
            var record = new Mutation
            {
                mutationIndex = m_currentMutationIndex++,
                amount = amount,
                type = mutationType,
                description = description,
                objectType = type,
                objectKey = objectkey,
            };
            AddToTree(record);
            Store(record);
            SetLastMutation(record);
            m_positiveMutationCount++;
        }
        CheckIfNeedsSendToServer(amount);
    }

    private void AddToTree(Mutation record)
    {
        if (string.IsNullOrEmpty(record.type))
            return;

        var tree = Tree(record.objectType);
        tree.TryAdd(record.objectKey, []);
        tree[record.objectKey].Add(record);
    }
}
