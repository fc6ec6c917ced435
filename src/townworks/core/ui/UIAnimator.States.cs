namespace CVCore.UI;

public sealed partial class UIAnimator
{
    private const int NO_HASH = -1;

    public List<UIAnimState> m_animStates = [];

    /// <summary>A state that may be played, and how its positions are to be read.</summary>
    public sealed class UIAnimState
    {
        public required string animationName;

        /// <summary>The clip's positions are offsets from where the object stood.</summary>
        public bool isPositionRelative;

        /// <summary>The object starts where it stood and blends into the clip's positions.</summary>
        public bool overrideFirstPosition;

        public int animationNameHash = NO_HASH;

        public int GetAnimNameHash() =>
            animationNameHash == NO_HASH ? animationNameHash = StableHash.Of(animationName) : animationNameHash;
    }

    public List<UIAnimState> GetAnimationList() => m_animStates;

    public void AddState(string name)
    {
        if (!HasAnimationStateWithName(name))
            m_animStates.Add(new UIAnimState { animationName = name });
    }

    public void ChangeAnimaState(int index, string animationName)
    {
        m_animStates[index].animationName = animationName;
        m_animStates[index].animationNameHash = NO_HASH;
    }

    public bool HasAnimationStateWithName(string stateName) => GetAnimStateFromAnimationName(stateName) is not null;

    public UIAnimState? GetAnimStateFromAnimationName(string animationName)
    {
        foreach (UIAnimState state in m_animStates)
        {
            if (state.animationName == animationName)
                return state;
        }
        return null;
    }

    public UIAnimState? GetAnimStateFromAnimationNameHash(int hash)
    {
        foreach (UIAnimState state in m_animStates)
        {
            if (state.GetAnimNameHash() == hash)
                return state;
        }
        return null;
    }
}
