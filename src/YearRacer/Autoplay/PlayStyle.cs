namespace YearRacer.Autoplay;

/// <summary>
/// How a player of some skill falls short of the best play, in the ways a person's skill shows: a slower reaction (the
/// lane steered to is the one decided that long ago), a less precise hand (the lane steered to misses the lane wanted
/// by a random error of this spread) and a misreading of the stat gates now and then (taking each gate for the number
/// it shows instead of what the shots on the way will make of it). At skill 1 all three are nothing.
/// </summary>
/// <param name="ReactionSeconds">Seconds between deciding on a lane and steering to it.</param>
/// <param name="AimSpread">Standard deviation, in world units, of the error between the lane wanted and the lane steered to.</param>
/// <param name="MisreadChance">Chance, per decision, that the gates are read at face value.</param>
internal readonly record struct PlayStyle(float ReactionSeconds, float AimSpread, float MisreadChance)
{
    // What a player of skill 0 shows; lower skills lie on a straight line between it and the best play.
    private const float WorstReactionSeconds = 0.6f;
    private const float WorstAimSpread = 0.6f;
    private const float WorstMisreadChance = 0.6f;

    /// <summary>The play of <paramref name="skill"/>, 0 to 1 (values outside are clamped).</summary>
    public static PlayStyle Of(float skill)
    {
        float lack = 1f - float.Clamp(skill, 0f, 1f);
        return new PlayStyle(WorstReactionSeconds * lack, WorstAimSpread * lack, WorstMisreadChance * lack);
    }
}
