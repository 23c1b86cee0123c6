// The everyday surface: vertex colour times a texture, in soft light with a rim.

#include "include/painted.glsl"

uniform vec4 _EmissionColor = vec4(0.0);
uniform float _Rim = 0.25;

#ifdef VERTEX

void main() { place(aPosition, aNormal); }

#else

void main()
{
    vec4 base = basePaint();
    vec3 normal = surfaceNormal();
    vec3 color = base.rgb * lightOn(normal) + uSkyColor * rimAt(vWorld, normal) * _Rim + _EmissionColor.rgb;
    finish(fogged(color), base.a);
}

#endif
