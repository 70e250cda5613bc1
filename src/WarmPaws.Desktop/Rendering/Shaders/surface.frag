// Colours leave with their alpha multiplied in.

#ifdef DEPTH_ONLY
void main()
{
}
#else

in vec4 vColor;
out vec4 oColor;

#ifdef GLOSSY
in vec4 vHighlight;

const float HighlightTightness = 7.0;
const float HighlightStrength = 0.55;

float highlight()
{
    float peak = max(1.0 - HighlightTightness * dot(vHighlight.xyz, vHighlight.xyz), 0.0);
    peak *= peak;
    return peak * peak * vHighlight.w * HighlightStrength;
}
#endif

#ifdef TEXTURED
uniform sampler2D uTexture;
uniform float uLeastTextureAlpha;
in vec2 vUv;
#endif

#ifdef SHADOWED
uniform sampler2DShadow uShadowMap;
uniform float uShadowTexel;
in vec3 vShadowPoint;
in vec3 vShadowColor;

const float FadeFrom = 0.44;
const float FadeTo = 0.495;

float sunlight()
{
    float far = 0.95 * uShadowTexel;
    float near = 0.4 * uShadowTexel;
    float sum = texture(uShadowMap, vShadowPoint + vec3(far, near, 0.0))
        + texture(uShadowMap, vShadowPoint + vec3(-near, far, 0.0))
        + texture(uShadowMap, vShadowPoint + vec3(-far, -near, 0.0))
        + texture(uShadowMap, vShadowPoint + vec3(near, -far, 0.0));
    vec2 fromMiddle = abs(vShadowPoint.xy - 0.5);
    return max(sum * 0.25, smoothstep(FadeFrom, FadeTo, max(fromMiddle.x, fromMiddle.y)));
}
#endif

#ifdef SPOTLIT
uniform vec4 uSpotColor;
in vec4 vSpot;

// A tinted disc with a stronger ring, so that it reads on fur of any colour.
float spot()
{
    float radius = length(vSpot.xy) / max(vSpot.z, 1e-4);
    float disc = (1.0 - smoothstep(0.9, 1.0, radius)) * (0.6 + 0.3 * smoothstep(0.7, 0.85, radius));
    return disc * step(vSpot.z, 1.0) * vSpot.w * uSpotColor.a;
}
#endif

void main()
{
    vec4 color = vColor;
    float sun = 1.0;
#ifdef SHADOWED
    sun = sunlight();
    color.rgb = mix(vShadowColor, color.rgb, sun);
#endif
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    color *= vec4(texel.rgb, max(texel.a, uLeastTextureAlpha));
    sun *= texel.a;
#endif
#ifdef GLOSSY
    color.rgb += highlight() * sun;
#endif
#ifdef SPOTLIT
    color.rgb = mix(color.rgb, uSpotColor.rgb * color.a, spot());
#endif
    oColor = color;
}
#endif
