using System.Numerics;

namespace YearRacer.Engine.Physics;

/// <summary>A solid contact as seen from one side: the other collider, its body, and where they touch.</summary>
public readonly record struct Collision(Collider Collider, PhysicsBody? Body, Vector3 Point);
