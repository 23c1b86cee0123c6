// Ice that creeps in from the edges of the picture. Its square is stretched over the view, wherever it stands.

#include "include/caustics.glsl"

#ifdef VERTEX

void main()
{
    place(aPosition, aNormal);
    gl_Position = vec4(aPosition.xy * 2.0, 0.0, 1.0);
}

#else

void main()
{
    vec2 point = vUv * vec2(uViewSize.x / uViewSize.y, 1.0);
    vec3 coarse = textureLod(_WaterPatterns, point * 0.9, 0.0).rgb;
    vec3 fine = textureLod(_WaterPatterns, point * 2.9, 0.0).rgb;
    vec2 outward = pow(abs(vUv * 2.0 - 1.0), vec2(5.0, 4.0));
    float ice = smoothstep(0.25, 1.0, outward.x + outward.y + (coarse.g - 0.5) * 0.5);
    finish(vec3(1.25), ice * (0.3 + coarse.r * 0.7 + fine.r * 0.5 + coarse.b * 0.15));
}

#endif
