// The payload of a published tap: the difference hit (or none) and the tap's world position.
global using ClickPayload = (StageObject? stageObject, System.Numerics.Vector2 position);
