/*
 * Provides a progress object with fixed answers: the reads return 0, completing a stage returns
 * false, and the remaining methods have empty bodies.
 */
namespace CVCore;

public sealed partial class Trellis
{
    private GameCoreAccess? m_gameCoreAccess;

    public static GameCoreAccess GameCore => Instance.m_gameCoreAccess!;

    public static void InitialiseGameCoreTrellis() => Instance.m_gameCoreAccess ??= new();

    /// <summary>The game core. Its progress is empty: this game keeps level and stage in the gameplay kit.</summary>
    public sealed class GameCoreAccess
    {
        private readonly ProgressManagerAccess m_progressManagerAccess = new();

        public ProgressManagerAccess ProgressManager => m_progressManagerAccess;

        public sealed class ProgressManagerAccess
        {
            public int GetCurrentLevel() => 0;

            public int GetCurrentStage() => 0;

            /// <summary>
            /// Code that branches on this result takes its "not completed" path, whatever size or
            /// score it passes.
            /// </summary>
            public bool CompleteStage(int levelSize = 1, int score = -1) => false;

            public void StartStage() { }

            public void FailStage(int score = -1) { }

            /// <summary>
            /// Has no effect: after OverrideLevel(5), GetCurrentLevel still returns 0.
            /// </summary>
            public void OverrideLevel(int level) { }

            public void OverrideStage(int stage) { }
        }
    }
}
