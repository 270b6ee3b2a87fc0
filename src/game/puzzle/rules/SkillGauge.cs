namespace PebbleCat.Game;

/// <summary>A party cat's skill, and how far it is charged.</summary>
/// <param name="slot">The cat's place in the party, from 0.</param>
public sealed class SkillGauge(int slot, string catId, SkillPattern pattern, int count)
{
    public const int Full = 100;
    public const int GainPerChain = 20;

    public int Slot => slot;

    public string CatId => catId;

    public SkillPattern Pattern => pattern;

    public int Count { get; private set; } = count;

    public bool IsFull => Count == Full;

    public void AddSkillCount() => Count = Math.Min(Full, Count + GainPerChain);

    public void Empty() => Count = 0;
}
