/*
 * Signature of the argument-free event that MoveToUI raises after a flight.
 */
namespace Tamberlyn.Behaviours.Movement;

public delegate void MovementCallback();
