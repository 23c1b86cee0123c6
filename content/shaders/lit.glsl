// The everyday surface: vertex colour times a texture, in soft light with a rim.

uniform vec4 _BaseColor = vec4(1.0);
uniform sampler2D _BaseMap;
uniform vec4 _EmissionColor = vec4(0.0);
uniform float _Rim = 0.25;

#ifdef VERTEX

void main() { place(aPosition, aNormal); }

#else

void main()
{
    vec4 base = vColor * _BaseColor;
#ifdef HAS_BaseMap
    base *= texture(_BaseMap, vUv);
#endif
    vec3 normal = surfaceNormal();
    vec3 color = base.rgb * lightOn(normal) + uSkyColor * rimAt(vWorld, normal) * _Rim + _EmissionColor.rgb;
    finish(fogged(color), base.a);
}

#endif
