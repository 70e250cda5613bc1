// The toy light is worked out here, once for each vertex: a software renderer pays dearly for every pixel.

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec2 aFinish; // gloss, glow

uniform mat4 uWorldToClip;

#ifdef SKINNED
layout(location = 5) in vec4 aBones;
layout(location = 6) in vec4 aWeights;
uniform mat3x4 uBones[MAX_BONES];
#else
uniform mat4 uModel;
uniform mat4 uNormalModel;
#endif

uniform vec3 uEye;
uniform vec3 uToViewer;
uniform vec3 uToSun;
uniform vec3 uSun;
uniform vec3 uShade;
uniform vec3 uBounce;
uniform vec3 uRim;
uniform vec4 uTint;
uniform vec3 uStyle; // 1 or 0 for each of: unlit, opaque, additive

#ifndef DEPTH_ONLY
out vec4 vColor;
#endif

#ifdef GLOSSY
out vec4 vHighlight; // how far the normal is from mirroring the sun, and the gloss
#endif

#ifdef TEXTURED
uniform vec4 uUvScaleOffset;
out vec2 vUv;
#endif

#ifdef SHADOWED
uniform mat4 uWorldToShadow;
uniform float uShadowLift;
out vec3 vShadowPoint;
out vec3 vShadowColor;
#endif

#ifdef SPOTLIT
uniform mat4 uWorldToSpot;
out vec4 vSpot; // the point in the cone, and how much the surface faces up
#endif

const float WrapFrom = -0.45;
const float WrapTo = 0.85;
const float FillFromViewer = 0.22;

// A shadow dims a surface to this, about what the wrap leaves where the sun grazes. So the shadow map has no say on
// grazing and far sides, which is where it would speckle.
const float SunInShadow = 0.26;

vec3 shine(vec3 normal, float sunShare, float facing)
{
    vec3 shade = mix(uShade, uBounce, clamp(0.3 - normal.y, 0.0, 1.0));
    vec3 light = mix(shade, uSun, mix(sunShare, 1.0, FillFromViewer * facing * facing));
    return mix(light, vec3(1.0), max(aFinish.y, uStyle.x));
}

void main()
{
#ifdef SKINNED
    ivec4 bones = ivec4(aBones);
    mat3x4 skin = uBones[bones.x] * aWeights.x + uBones[bones.y] * aWeights.y
        + uBones[bones.z] * aWeights.z + uBones[bones.w] * aWeights.w;
    vec4 world = vec4(vec4(aPosition, 1.0) * skin, 1.0);
    vec3 normal = vec4(aNormal, 0.0) * skin;
#else
    vec4 world = uModel * vec4(aPosition, 1.0);
    vec3 normal = mat3(uNormalModel) * aNormal;
#endif
    gl_Position = uWorldToClip * world;

#ifndef DEPTH_ONLY
    normal *= inversesqrt(max(dot(normal, normal), 1e-30));
    vec4 color = aColor * uTint;
    float alpha = max(color.a, uStyle.y);
    float lit = 1.0 - max(aFinish.y, uStyle.x);
    float sunShare = smoothstep(WrapFrom, WrapTo, dot(normal, uToSun));
    float facing = max(dot(normal, uToViewer), 0.0);
    float edge = 1.0 - facing;

    // Pale colours take little rim, or floors and walls seen aslant would burn out to white.
    float palest = max(color.r, max(color.g, color.b));
    vec3 rim = uRim * (edge * edge * edge * lit) * mix(color.rgb, vec3(1.0), 0.4) * (1.25 - palest);
    vColor = vec4(color.rgb * shine(normal, sunShare, facing) + rim, 1.0 - uStyle.z) * alpha;

#ifdef GLOSSY
    vHighlight = vec4(normal - normalize(uToSun + normalize(uEye - world.xyz)), aFinish.x * lit * alpha);
#endif
#ifdef TEXTURED
    vUv = aUv * uUvScaleOffset.xy + uUvScaleOffset.zw;
#endif
#ifdef SHADOWED
    vShadowPoint = (uWorldToShadow * (world + vec4(normal * uShadowLift, 0.0))).xyz;
    vShadowColor = (color.rgb * shine(normal, min(sunShare, SunInShadow), facing) + rim) * alpha;
#endif
#ifdef SPOTLIT
    vSpot = vec4((uWorldToSpot * world).xyz, smoothstep(-0.35, 0.15, normal.y) * alpha);
#endif
#endif
}
