namespace CVCore.Interface;

/// <summary>The scene-side hook through which a game adds save buckets of its own.</summary>
public abstract class SaveDataInterface : Component, SaveDataManager.IDelegate
{
    public abstract void CreateProjectBuckets(List<BucketBase> bucketsToAdd);
}
