/*
 * Tags each queued ContactEvent with its callback; solid contacts have no exit kind.
 */
namespace YearRacer.Engine.Physics;

internal enum ContactEventKind
{
    TriggerEnter,
    TriggerExit,
    CollisionEnter,
}
