namespace YearRacer.Engine.Physics;

/// <summary>One slot's list of contacts: its oldest and newest contact (-1 when none) and how many it has.</summary>
internal struct SlotContacts
{
    public int Oldest;
    public int Newest;
    public int Count;
}
