using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A shader-masked part of a tile: writes fill amount, mask centre and colour into its renderer's property block.</summary>
public class BaseMaskItem : _BaseBehaviour
{
    internal MaterialPropertyBlock? m_PropertyMat;
    internal Renderer? m_MainRenderer;

    /// <summary>The item's object is active in its own right.</summary>
    public bool IsActive => SceneObject.ActiveSelf;

    /// <summary>The block written so far; made on the first set-up.</summary>
    public MaterialPropertyBlock? PropertyBlock => m_PropertyMat;

    public virtual void OnInit()
    {
        m_PropertyMat ??= new MaterialPropertyBlock();
        m_PropertyMat.SetFloat(GameShaderValue.SHADER_FILL_AMOUNT, 0f);
        ApplyData();
    }

    public virtual void OnUpdate(float deltaTime)
    {
    }

    public virtual void UpdatePos(Vector3 pos)
    {
        if (!IsActive)
        {
            return;
        }

        Block.SetVector(GameShaderValue.SHADER_POS, new Vector4(pos, 0f));
        ApplyData();
    }

    public virtual void UpdateAmount(float amount)
    {
        if (!IsActive)
        {
            return;
        }

        Block.SetFloat(GameShaderValue.SHADER_FILL_AMOUNT, amount);
        ApplyData();
    }

    public virtual void ChangeColor(Color color, bool isUpdateNow)
    {
    }

    /// <summary>Takes the colour even while inactive, so that an item shown later is already tinted.</summary>
    public virtual void UpdateColor(Color color)
    {
        Block.SetColor(GameShaderValue.SHADER_COLOR, color);
        ApplyData();
    }

    public virtual void ApplyData() => m_MainRenderer?.SetPropertyBlock(m_PropertyMat);

    public virtual void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    protected MaterialPropertyBlock Block => m_PropertyMat ??= new MaterialPropertyBlock();
}
