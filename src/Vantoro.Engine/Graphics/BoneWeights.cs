namespace Vantoro.Engine;

/// <summary>Up to four bones that move a vertex, with weights that add up to one.</summary>
public readonly record struct BoneWeights(Vector4 Indices, Vector4 Weights)
{
    public static BoneWeights Of(int bone) => new(new Vector4(bone, 0, 0, 0), Vector4.UnitX);

    /// <summary>Keeps the four heaviest bones and scales their weights to add up to one.</summary>
    public static BoneWeights Of(params ReadOnlySpan<(int Bone, float Weight)> influences)
    {
        Span<(int Bone, float Weight)> merged = stackalloc (int, float)[influences.Length];
        int count = 0;
        foreach ((int bone, float weight) in influences)
        {
            int slot = 0;
            while (slot < count && merged[slot].Bone != bone)
                slot++;
            merged[slot] = (bone, merged[slot].Weight + weight);
            count = Math.Max(count, slot + 1);
        }
        merged[..count].Sort((a, b) => b.Weight.CompareTo(a.Weight));

        Vector4 indices = default;
        Vector4 weights = default;
        for (int i = 0; i < Math.Min(count, 4); i++)
            (indices[i], weights[i]) = merged[i];
        return new BoneWeights(indices, weights / Vector4.Sum(weights));
    }

    public static BoneWeights Lerp(BoneWeights from, BoneWeights to, float t)
    {
        Span<(int, float)> all = stackalloc (int, float)[8];
        for (int i = 0; i < 4; i++)
        {
            all[i] = ((int)from.Indices[i], from.Weights[i] * (1 - t));
            all[i + 4] = ((int)to.Indices[i], to.Weights[i] * t);
        }
        return Of(all);
    }
}
