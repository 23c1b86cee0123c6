// Turns the silhouettes in _Mask into lines around them. Drawn on a unit square that is stretched over the picture.

uniform sampler2D _Mask;
uniform float _Width = 3.0;

#ifdef VERTEX

void main() { gl_Position = vec4(aPosition.xy * 2.0, 0.0, 1.0); }

#else

const int Taps = 12;

void main()
{
    vec4 around = vec4(0.0);
    for (int tap = 0; tap < Taps; tap++)
    {
        float angle = 6.2831853 * float(tap) / float(Taps);
        around += textureLod(_Mask, (gl_FragCoord.xy + vec2(cos(angle), sin(angle)) * _Width) / uViewSize, 0.0);
    }

    // The mask holds colours times their alpha, so dividing gives back the outline's own.
    float outside = 1.0 - step(0.01, texelFetch(_Mask, ivec2(gl_FragCoord.xy), 0).a);
    float alpha = saturate(around.a * 0.6) * outside;
    fragment = vec4(around.rgb / max(around.a, 0.001) * alpha, alpha);
}

#endif
