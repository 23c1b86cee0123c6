// What a lamp adds to the water: slow shafts, and the rippling surface that they come through.

#include "include/caustics.glsl"

uniform vec4 _Shafts = vec4(1.0, 1.0, 0.9, 0.2);

const float SurfaceHeight = 19.1;
const float ShaftsEnd = 3.0;

#ifdef VERTEX

void main() { place(aPosition, aNormal); }

#else

float shafts()
{
    float across = (vWorld.x + 16.0) / (62.0 - vWorld.y) * 46.0;
    float beams = sin(across * 0.52 + uTime * 0.11) + sin(across * 0.83 - uTime * 0.17) * 0.7
        + sin(across * 2.1 + uTime * 0.23) * 0.25;
    float height = saturate((vWorld.y - ShaftsEnd) / (SurfaceHeight - ShaftsEnd));
    return smoothstep(0.1, 1.7, beams) * height * sqrt(height);
}

float surface()
{
    float swell = sin(vWorld.x * 0.55 + uTime * 1.1) * 0.11 + sin(vWorld.x * 1.3 - uTime * 1.6) * 0.05;
    float above = vWorld.y - SurfaceHeight - swell;
    float net = causticNet(vec2(vWorld.x * 0.04 / (1.0 + above * 0.08), above * 0.3), 1.6);
    float line = smoothstep(0.11, 0.0, abs(above));
    return line * 0.36 + smoothstep(-0.05, 0.05, above) * (0.04 + net * 0.3) + smoothstep(-1.3, 0.0, above) * 0.05;
}

void main()
{
    float light = shafts() * _Shafts.a;
    if (vWorld.y > SurfaceHeight - 1.5)
        light += surface();
    finish(_Shafts.rgb, light);
}

#endif
