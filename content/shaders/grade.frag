// A colour grade for post-processing volumes. A value that the paint leaves out is 0, which changes nothing.
uniform sampler2D _MainTex;
uniform float _Weight;
uniform float _Desaturation;
uniform float _Contrast;
uniform vec4 _Wash;     // a colour cast; alpha is its strength
uniform vec4 _Vignette; // the colour of the corners; alpha is its strength

in vec2 uv;
out vec4 colour;

void main()
{
    vec4 source = texture(_MainTex, uv);
    float brightness = dot(source.rgb, vec3(0.299, 0.587, 0.114));

    vec3 graded = mix(source.rgb, vec3(brightness), _Desaturation);
    graded = mix(graded, _Wash.rgb * (0.15 + 1.5 * brightness), _Wash.a);
    graded += (graded - 0.35) * _Contrast;
    graded = mix(graded, _Vignette.rgb, _Vignette.a * smoothstep(0.3, 0.75, distance(uv, vec2(0.5))));

    colour = vec4(mix(source.rgb, graded, _Weight), source.a);
}
