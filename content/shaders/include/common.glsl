// Put in front of every shader. VERTEX or FRAGMENT is defined, by the stage being compiled.

uniform mat4 uModel;
uniform mat3 uNormalModel;
uniform mat4 uWorldToClip;
uniform float uTime;
uniform vec2 uViewSize;
uniform vec4 uCamera;        // position; w is 1 when orthographic
uniform vec3 uCameraForward;
uniform vec3 uToSun;
uniform vec3 uSunColor;
uniform vec3 uSkyColor;
uniform vec3 uGroundColor;
uniform vec3 uFogColor;
uniform vec3 uFogDeepColor;
uniform vec3 uFogRange;      // start, 1 / length, strength
uniform vec2 uFogHeights;    // bottom, 1 / height
uniform vec4 uGradeGain;     // w is the saturation
uniform vec3 uGradeLift;
uniform vec4 uVignette;
uniform vec4 uOutlineColor;

#ifdef VERTEX
#define varying out
#else
#define varying in
#endif

varying vec3 vWorld;
varying vec3 vNormal;
varying vec2 vUv;
varying vec4 vColor;

float saturate(float x) { return clamp(x, 0.0, 1.0); }
float luminance(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }

vec3 toViewer(vec3 world) { return normalize(mix(uCamera.xyz - world, -uCameraForward, uCamera.w)); }

// The colour that distance fades into at a height.
vec3 fogColorAt(float height) { return mix(uFogDeepColor, uFogColor, saturate((height - uFogHeights.x) * uFogHeights.y)); }

float fogAmountAt(vec3 world)
{
    return saturate((dot(world - uCamera.xyz, uCameraForward) - uFogRange.x) * uFogRange.y) * uFogRange.z;
}

// The light on a surface: the sun wrapped well round it, and the sky's and ground's glow.
vec3 lightOn(vec3 normal)
{
    float sun = saturate(dot(normal, uToSun) * 0.6 + 0.4);
    return uSunColor * sun + mix(uGroundColor, uSkyColor, normal.y * 0.5 + 0.5);
}

// 0 where a surface faces the viewer, 1 along its edge.
float rimAt(vec3 world, vec3 normal)
{
    float edge = 1.0 - abs(dot(normal, toViewer(world)));
    return edge * edge * edge;
}

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aExtra;

void placeInWorld(vec3 world, vec3 normal)
{
    vWorld = world;
    vNormal = normal;
    vUv = aUv;
    vColor = aColor;
    gl_Position = uWorldToClip * vec4(world, 1.0);
}

// Every vertex shader ends with this, or with placeInWorld.
void place(vec3 position, vec3 normal)
{
    placeInWorld((uModel * vec4(position, 1.0)).xyz, normalize(uNormalModel * normal));
}

#else

out vec4 fragment;

// The normal of the side being looked at.
vec3 surfaceNormal() { return normalize(gl_FrontFacing ? vNormal : -vNormal); }

vec3 fogged(vec3 color) { return mix(color, fogColorAt(vWorld.y), fogAmountAt(vWorld)); }

// From (0, 0) at the bottom left of the picture to (1, 1).
vec2 screenUv() { return gl_FragCoord.xy / uViewSize; }

vec3 graded(vec3 color)
{
    vec2 fromMiddle = screenUv() * 2.0 - 1.0;
    float corner = dot(fromMiddle, fromMiddle) * 0.5;
    color = mix(vec3(luminance(color)), color, uGradeGain.w) * uGradeGain.rgb + uGradeLift;
    return mix(color, uVignette.rgb, corner * sqrt(corner) * uVignette.a);
}

// Every fragment shader ends with this. It takes straight alpha, and applies the looks and the material's blending.
void finish(vec3 color, float alpha)
{
    alpha = saturate(alpha);
#if defined(SILHOUETTE)
    fragment = uOutlineColor;
#elif defined(CUTOUT_SILHOUETTE)
    if (alpha < 0.3) discard;
    fragment = uOutlineColor;
#elif defined(BLEND_OPAQUE)
    fragment = vec4(graded(color), 1.0);
#elif defined(BLEND_ALPHA)
    fragment = vec4(clamp(graded(color), 0.0, 1.0) * alpha, alpha);
#elif defined(BLEND_ADDITIVE)
    color *= uGradeGain.rgb * alpha;
    fragment = vec4(color, max(color.r, max(color.g, color.b)));
#else
    fragment = vec4(mix(vec3(1.0), color, alpha), 1.0);
#endif
}

#endif
