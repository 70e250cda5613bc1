namespace WarmPaws.Desktop.Rendering.Device;

/// <summary>The shaders' inputs. In a shader each name has a leading <c>u</c>.</summary>
internal enum Uniform
{
    WorldToClip,
    Model,
    NormalModel,
    Bones,
    Eye,
    ToViewer,
    ToSun,
    Sun,
    Shade,
    Bounce,
    Rim,
    Tint,
    Style,
    UvScaleOffset,
    LeastTextureAlpha,
    WorldToShadow,
    ShadowLift,
    ShadowTexel,
    ShadowMap,
    WorldToSpot,
    SpotColor,
    Cover,
}
