namespace Drovik.Player;

using Kestrix.Engine.Navigation;
using Kestrix.Systems.Attributes;

/// <summary>Moves the creature by the move stick. Disabling it freezes the creature.</summary>
public sealed class PlayerCharacterMovement : Component
{
    private const float NoInputSquared = 1e-10f;

    /// <summary>The model, which turns towards where the creature goes.</summary>
    public Transform? CharacterVisualOrientation;
    public CharacterBody CharacterController = null!;
    public float RotationSpeed = 5;

    private Attribute? moveSpeed;
    private float moveSpeedScale;

    public Vector2 MoveInput { get; private set; }

    public void Initialize(Attribute moveSpeed, Transform model, float moveSpeedScale) =>
        (this.moveSpeed, CharacterVisualOrientation, this.moveSpeedScale) = (moveSpeed, model, moveSpeedScale);

    public void OnMove(Vector2 input) => MoveInput = input;

    protected override void WhenCreated()
    {
        // The stick may have been held since before the creature appeared.
        OnMove(Input.Move);
        Input.MoveChanged += OnMove;
    }

    protected override void Update()
    {
        if (moveSpeed is null || MoveInput.LengthSquared() < NoInputSquared)
        {
            return;
        }

        var direction = MoveInput.AtHeight();
        CharacterController.Move(direction * (Time.Delta * moveSpeed.Value * moveSpeedScale));
        CharacterVisualOrientation?.LocalRotation = Quaternion.Slerp(
            CharacterVisualOrientation.LocalRotation,
            Rotations.Look(direction),
            MathF.Min(RotationSpeed * Time.Delta, 1)
        );
    }

    protected override void WhenDestroyed() => Input.MoveChanged -= OnMove;
}
