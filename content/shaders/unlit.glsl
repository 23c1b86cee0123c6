// Vertex colour times a texture, untouched by light. _Fog says how much of the fog it takes.

uniform vec4 _BaseColor = vec4(1.0);
uniform sampler2D _BaseMap;
uniform float _Fog = 1.0;

#ifdef VERTEX

void main() { place(aPosition, aNormal); }

#else

void main()
{
    vec4 base = vColor * _BaseColor;
#ifdef HAS_BaseMap
    base *= texture(_BaseMap, vUv);
#endif
    finish(mix(base.rgb, fogged(base.rgb), _Fog), base.a);
}

#endif
