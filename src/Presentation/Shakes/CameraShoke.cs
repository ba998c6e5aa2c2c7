namespace Brackenhold.Presentation;

/// <summary>Jolts a camera about its parent's origin. Its owner calls <see cref="UpdateShoke"/> every frame.</summary>
public sealed class CameraShoke : Component
{
    public Transform? camTransform;

    /// <summary>The time left, which runs down at <see cref="n_decreaseFactor"/> a second.</summary>
    public float n_shake;

    public float n_shakeAmount = 0.15f, n_decreaseFactor = 1;
    public Vector3 m_v3_randomOffest = new(-0.1f, 0, 0.1f);

    /// <summary>How the jolt is shared out among the axes.</summary>
    public Vector3 m_v3_weight = Vector3.One;

    protected override bool Ticks => false;

    public void Init(SceneObject l_go_camera) => camTransform = l_go_camera.Transform;

    public void Shoke(
        float l_n_shokeTime, float l_n_amount, float l_n_decreaseFactor, Vector3 l_v3_randomOffest, Vector3 l_v3_weight)
    {
        (n_shake, n_shakeAmount, n_decreaseFactor) = (l_n_shokeTime, l_n_amount, l_n_decreaseFactor);
        (m_v3_randomOffest, m_v3_weight) = (l_v3_randomOffest, l_v3_weight);
    }

    public void UpdateShoke()
    {
        if (n_shake <= 0)
        {
            camTransform?.LocalPosition = Vector3.Zero;
            n_shake = 0;
        }
        else if (Vector3.Sum(m_v3_weight) is not 0 and var total)
        {
            camTransform?.LocalPosition = (EngineRandom.InUnitSphere() * n_shakeAmount + m_v3_randomOffest) * m_v3_weight / total;
            n_shake -= Clock.Delta * n_decreaseFactor;
        }
    }
}
